/*
 * Holds the words that MissionHud.Build puts on its briefing panels, one fixed entry for each of
 * the first four missions. The title is kept in English alone, and the panel writes the mission
 * number before it, as in "MISSION 1: THE DON". The line breaks are set by hand to suit a panel of
 * four rows, so no text here has more than three breaks.
 */
namespace Shahar.Content.Missions;

/// <summary>The briefings of the first four missions in the three languages, and the colour of the target's picture.</summary>
public static class Briefings
{
    /// <summary>One mission's words.</summary>
    public sealed record Words(string Title, string English, string Hindi, string Marathi);

    /// <summary>
    /// English and Hindi fill all four rows here and Marathi three, so a longer text must be broken
    /// again within the same rows.
    /// </summary>
    public static readonly Words Don = new("THE DON",
        "The Don walks the lanes of the old city in his white\nsuit. Find him under the question mark, take him\ndown, then take a car and drive it to the marked\npoint.",
        "डॉन सफ़ेद सूट में पुराने शहर की गलियों में घूमता\nहै। प्रश्नचिह्न के नीचे उसे ढूँढो, उसे ख़त्म\nकरो, फिर एक गाड़ी लो और निशान वाली जगह तक ले\nजाओ।",
        "डॉन पांढऱ्या सूटमध्ये जुन्या शहराच्या गल्ल्यांत\nफिरतो. प्रश्नचिन्हाखाली त्याला शोधा, त्याला\nसंपवा, मग एक गाडी घ्या आणि खुणेच्या ठिकाणी न्या.");

    public static readonly Words Boss = new("THE BOSS",
        "The Don's boss waits in his car by the market. Get\nclose and he drives away: follow him, and when he\nsteps out, finish him.",
        "डॉन का बॉस बाज़ार के पास अपनी गाड़ी में बैठा है।\nपास जाओगे तो वह भाग जाएगा: पीछा करो, और जब वह\nबाहर निकले, उसे ख़त्म करो।",
        "डॉनचा बॉस बाजाराजवळ त्याच्या गाडीत थांबला आहे.\nजवळ गेलात की तो पळून जाईल: पाठलाग करा, आणि तो\nबाहेर आला की त्याला संपवा.");

    public static readonly Words Pilot = new("THE HELICOPTER",
        "The gang's helicopter is at the army camp. Go to the\nmarked point, pick up the sniper rifle and shoot the\npilot or the boss.",
        "गिरोह का हेलिकॉप्टर सेना के कैंप में है। निशान\nवाली जगह जाओ, स्नाइपर राइफ़ल उठाओ और पायलट या\nबॉस को गोली मारो।",
        "टोळीचे हेलिकॉप्टर लष्करी छावणीत आहे. खुणेच्या\nठिकाणी जा, स्नायपर रायफल उचला आणि पायलट किंवा\nबॉसला गोळी घाला.");

    /// <summary>
    /// The twenty is spelled out in each language, while the timer panel in MissionHud starts with
    /// its own "20"; a new target means changing them all.
    /// </summary>
    public static readonly Words Spree = new("THE STREETS",
        "The gang wants the streets cleared. Take down twenty\npeople before the clock runs out.",
        "गिरोह चाहता है कि सड़कें ख़ाली हों। घड़ी ख़त्म\nहोने से पहले बीस लोगों को गिराओ।",
        "टोळीला रस्ते मोकळे हवे आहेत. घड्याळ संपण्याआधी\nवीस लोकांना पाडा.");
}
