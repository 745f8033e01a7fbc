using System.Numerics;
using SkiaSharp;

namespace MorrowGate.Platform;

/// <summary>One picture of a page, and how far the page was scrolled in it.</summary>
internal sealed record WebFrame(SKImage Image, Vector2 Scroll);
