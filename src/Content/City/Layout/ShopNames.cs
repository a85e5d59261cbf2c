namespace Shahar.Content.City.Layout;

/// <summary>Made-up shop names for signboards; none is a real brand.</summary>
public static class ShopNames
{
    public static readonly IReadOnlyList<string> All =
    [
        "Sharma General Store", "Laxmi Sweets", "New Bombay Tailors", "Ganesh Medical", "Om Sai Hardware",
        "Krishna Electricals", "Balaji Kirana", "Shree Ram Jewellers", "Annapurna Bhojanalay",
        "Modern Hair Cutting Saloon", "Gupta Cloth House", "Jai Hind Cycle Works", "Noor Bakery",
        "Patel Provision Store", "Hari Om Photo Studio", "Mahalaxmi Saree Centre", "City Mobile Repairing",
        "Royal Footwear", "Ambika Stationers", "Friends Photocopy", "Sagar Paan Bhandar", "Durga Utensils",
        "Anand Dairy", "Vijay Auto Parts", "Kamdhenu Milk Centre", "Shiv Shakti Traders", "Lucky Fancy Store",
        "Bharat Radio House", "Gurudev Book Depot", "Sai Krupa Fruits", "Mehta Optician", "Aarti Beauty Parlour",
        "Janta Chai Point", "Pooja Flower Shop", "Zaika Biryani House", "Rajdhani Paints", "Navrang Textiles",
        "Hanuman Tyre Works", "Kohinoor Watch Company", "Usha Gas Service", "Bismillah Meat Shop", "Sona Chandi Bhandar",
        "Kisan Seeds Corner", "Shanti Dry Fruits", "Prakash Lights", "Vishal Mattress House", "Ujala Dry Cleaners",
        "Deepak Sweet Mart",
    ];

    /// <summary>What market stalls sell, for their boards.</summary>
    public static readonly IReadOnlyList<string> Stalls =
    [
        "Fresh Vegetables", "Fruits", "Chai", "Pani Puri", "Bangles", "Flowers", "Spices", "Toys", "Cloth",
        "Sugarcane Juice", "Vada Pav", "Chappals", "Coconuts", "Bhutta", "Kulfi", "Incense",
    ];

    /// <summary>Boards at street corners.</summary>
    public static readonly IReadOnlyList<string> Boards =
    [
        "Railway Station", "Old City", "Kamal Talab", "Sadar Bazaar", "Police Station", "Cantonment",
        "Shahar Municipal Corporation", "Drive Slowly", "Keep Left", "No Horn Zone",
    ];

    /// <summary>The sign over the gun shop.</summary>
    public const string GunShop = "Bharat Arms Depot";

    /// <summary>The sign over the paint shop.</summary>
    public const string PaintShop = "Paint Shop";

    /// <summary>The board over the railway station.</summary>
    public const string Station = "Shahar Junction";

    /// <summary>The board over the police station.</summary>
    public const string Police = "Police Station";
}
