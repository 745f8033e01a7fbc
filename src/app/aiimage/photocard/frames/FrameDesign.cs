namespace MorrowGate.UI;

/// <summary>What tells one frame template from another.</summary>
/// <param name="Name">The template's name, as the frame table gives it.</param>
/// <param name="Window">How far inside the card the picture lies, beneath the frame's drawing.</param>
public sealed record FrameDesign(string Name, string Picture, Padding Window, params FrameDesign.Text[] Texts)
{
    public static readonly IReadOnlyList<FrameDesign> All =
    [
        new("PhotoCard_Classic", "frame_classic", new(12)),
        new(
            "PhotoCard_Instant",
            "frame_instant",
            new(18, 18, 18, 80),
            new Text("Photocard_Text_Instant", 406, 21, 0x1C1B29)
        ),
        new("PhotoCard_Blossom", "frame_blossom", new(14)),
        new(
            "PhotoCard_Starlight",
            "frame_starlight",
            new(24, 24, 24, 72),
            new Text("Photocard_Text_Starlight", 408, 19, 0xFFD66B)
        ),
        new("PhotoCard_Film", "frame_film", new(34, 16)),
        new(
            "PhotoCard_Cover",
            "frame_cover",
            default,
            new Text("Photocard_Text_Cover", 48, 46, 0xFFFFFF),
            new Text("Photocard_Text_Cover_Line", 410, 17, 0xFFFFFF)
        ),
        new("PhotoCard_Party", "frame_party", new(20, 20, 20, 60), new Text("Photocard_Text_Party", 396, 21, 0xFFFFFF)),
        new(
            "PhotoCard_Ticket",
            "frame_ticket",
            new(18, 18, 18, 108),
            new Text("Photocard_Text_Ticket", 384, 22, 0x1C1B29),
            new Text("Photocard_Text_Ticket_Line", 414, 12, 0x1C1B29)
        ),
        new("PhotoCard_Prism", "frame_prism", new(16, 16, 16, 40), new Text("Photocard_Text_Prism", 408, 17, 0x432DF1)),
    ];

    public Template Template => new(Name, isBuiltIn: false, node => node.Add(new UI_Contents_PhotoCard(this)));

    /// <summary>A text that the frame brings, centred at a distance from the card's top.</summary>
    public sealed record Text(string Key, float FromTop, float Size, uint Rgb);
}
