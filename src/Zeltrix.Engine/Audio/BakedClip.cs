using System.Collections.Concurrent;

namespace Zeltrix.Engine;

/// <summary>A short clip held in memory. It is made on a worker thread, and only once there is a device to hear it on.</summary>
public sealed class BakedClip : AudioClip
{
    static readonly ConcurrentQueue<BakedClip> Waiting = new();
    static Task baking = Task.CompletedTask;

    readonly Lazy<short[]> samples;

    public BakedClip(string name, float length, Func<short[]> bake) : base(name, length, IAudioOutput.SampleRate)
    {
        samples = new(bake);
        Waiting.Enqueue(this);
    }

    /// <summary>Interleaved stereo. Reading it makes the clip, or waits for the thread that is making it.</summary>
    public short[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Works through every clip declared so far, so that none has to be made in the middle of play.</summary>
    internal static void BakeWaiting()
    {
        if (!Waiting.IsEmpty && baking.IsCompleted)
            baking = Task.Factory.StartNew(BakeAll, TaskCreationOptions.LongRunning);
    }

    /// <summary>Lets a clip that is wanted now jump the queue.</summary>
    internal void Hurry()
    {
        if (!IsReady)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
    }

    static void BakeAll()
    {
        while (Waiting.TryDequeue(out var clip))
            _ = clip.Samples;
    }
}
