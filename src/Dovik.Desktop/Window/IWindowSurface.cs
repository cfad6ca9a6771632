using SkiaSharp;

namespace Dovik.Desktop;

/// <summary>The way pictures get into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame, or null while the window has nothing to draw on.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    void Present();
}
