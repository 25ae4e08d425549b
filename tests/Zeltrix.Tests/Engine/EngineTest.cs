namespace Zeltrix.Tests;

/// <summary>A test of the bare engine: an empty stage, stepped by hand. An exception in any step fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        GameStatics.Restore();
        Log.Sink = Logged;
        Loop = new GameLoop(seed: 1);
    }

    protected GameLoop Loop { get; }

    protected RecordingLogger Logged { get; } = new();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Loop.Dispose();
        Logged.AssertNoExceptions();
    }

    protected void Step(int frames = 1, float hertz = 60)
    {
        for (var i = 0; i < frames; i++)
            Loop.RunFrame(1 / hertz);
    }
}
