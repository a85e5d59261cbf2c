namespace Shahar.Content.City.Layout;

/// <summary>Street furniture and greenery.</summary>
public enum PropKind
{
    /// <summary>A small street tree.</summary>
    Tree,
    /// <summary>A large neem with a round crown.</summary>
    NeemTree,
    /// <summary>A huge banyan with a wide, low canopy.</summary>
    BanyanTree,
    /// <summary>A slim cypress-like tree of the formal gardens.</summary>
    CypressTree,
    ElectricPole,
    StreetLight,
    /// <summary>A lamp post with two arms on the boulevard's median.</summary>
    MedianLight,
    /// <summary>A market stall with a canopy.</summary>
    Stall,
    Handcart,
    Bench,
    Signboard,
    /// <summary>A boom barrier beside a railway level crossing.</summary>
    CrossingBarrier,
    Fountain,
    /// <summary>A sentry box at a gate.</summary>
    SentryBox,
    /// <summary>A railway buffer stop at the end of the line.</summary>
    BufferStop,
    /// <summary>A wind sock beside the helipad.</summary>
    WindSock,
}
