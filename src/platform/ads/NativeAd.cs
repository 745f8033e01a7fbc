namespace MorrowGate.Platform;

/// <summary>An advertisement that a list draws in its own style.</summary>
/// <param name="Choices">The network's mark, which must be shown with it.</param>
public sealed record NativeAd(
    string Headline,
    string Body,
    string CallToAction,
    Sprite? Icon,
    Sprite? Choices,
    Action OnClick
);
