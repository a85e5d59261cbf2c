namespace Shahar.Game.Ui;

/// <summary>The HUD's numbers as text, made once and reused, so writing them every frame costs nothing.</summary>
public static class HudNumbers
{
    // PERF: counts up to this are kept ready; bigger ones are rare and made when needed.
    const int Cached = 1000;
    static readonly string[] twoDigits = Make(Cached, n => n.ToString("00"));
    static readonly string[] plain = Make(Cached, n => n.ToString());
    static int lastMoney = int.MinValue;
    static string lastMoneyText = "";

    /// <summary>A count with a leading 0 at 9 or less: 5 is "05", 0 is "00", 12 is "12".</summary>
    public static string TwoDigits(int value) =>
        (uint)value < Cached ? twoDigits[value] : value.ToString("00");

    /// <summary>A count as it is: 3 is "3".</summary>
    public static string Plain(int value) =>
        (uint)value < Cached ? plain[value] : value.ToString();

    /// <summary>Health as the HUD shows it: "00" below 1, else the number without a leading zero.</summary>
    public static string Health(int value) =>
        value < 1 ? "00" : value < Cached ? plain[value] : value.ToString();

    /// <summary>Money as the HUD shows it: "$" and the amount, as in "$10000".</summary>
    public static string Money(int value)
    {
        if (value != lastMoney)
        {
            lastMoney = value;
            lastMoneyText = "$" + value;
        }
        return lastMoneyText;
    }

    static string[] Make(int count, Func<int, string> text)
    {
        var all = new string[count];
        for (int i = 0; i < count; i++) all[i] = text(i);
        return all;
    }
}
