using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zeltrix.Tests;

/// <summary>Keeps what was logged, for a test to read.</summary>
public sealed class RecordingLogger : ILogger
{
    public ConcurrentQueue<string> Lines { get; } = [];

    /// <summary>A test that provokes an exception on purpose takes it out of here.</summary>
    public ConcurrentQueue<string> Exceptions { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (exception == null)
            Lines.Enqueue(formatter(state, null));
        else
            Exceptions.Enqueue($"{formatter(state, null)}: {exception}");
    }

    public void AssertNoExceptions() => Assert.True(Exceptions.IsEmpty, string.Join('\n', Exceptions.Take(3)));
}
