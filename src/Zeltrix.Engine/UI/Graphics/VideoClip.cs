using SkiaSharp;

namespace Zeltrix.Engine;

/// <summary>A short scripted animation: <paramref name="Draw"/> paints the moment given in seconds on a cleared canvas.</summary>
public sealed record VideoClip(int Width, int Height, float Duration, Action<SKCanvas, float> Draw);
