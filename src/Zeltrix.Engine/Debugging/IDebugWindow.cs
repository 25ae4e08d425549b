namespace Zeltrix.Engine;

/// <summary>What the debug server needs of the window, when there is one.</summary>
public interface IDebugWindow
{
    /// <summary>Of the frame last drawn.</summary>
    int DrawCalls { get; }

    void PumpEvents();

    /// <summary>Shows the frame and waits until the graphics driver is done, so that it can be timed.</summary>
    void DrawAndFinish();

    Texture Capture();
}
