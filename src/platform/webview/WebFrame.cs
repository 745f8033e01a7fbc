using System.Numerics;
using SkiaSharp;

namespace MorrowGate.Platform;

/// <summary>One picture of a page, how far the page was scrolled in it, and how many events the browser had sent by then.</summary>
internal sealed record WebFrame(SKImage Image, Vector2 Scroll, long Moment);
