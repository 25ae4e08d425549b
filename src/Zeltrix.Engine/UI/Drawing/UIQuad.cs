using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>One rectangle to draw, as rows of four floats that go to the GPU unchanged. Colours are premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UIQuad
{
    /// <summary>From the quad's own space to pixels from the bottom left.</summary>
    public Matrix3x2 ToScreen;

    /// <summary>The unit vector at which a radial fill ends, going clockwise from straight up.</summary>
    public Vector2 SweepEnd;

    /// <summary>What is drawn, in the quad's own space.</summary>
    public Box Area;

    public Box Clip;
    public Vector4 ClipSoftness;
    public Vector4 Color;
    public Vector4 RampColor;

    /// <summary>Pixel p blends towards the ramp colour by p · xy + z. The radial fill's signed fraction is w.</summary>
    public Vector4 RampAndSweep;

    /// <summary>A shape's border, or a gauge's track.</summary>
    public Vector4 SecondColor;

    public Vector4 GlowColor;

    /// <summary>Numbers whose meaning depends on the <see cref="UIBrush"/>.</summary>
    public Vector4 Form, Edge, Cuts;
}
