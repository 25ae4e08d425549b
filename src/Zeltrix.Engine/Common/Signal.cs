namespace Zeltrix.Engine;

/// <summary>An event without arguments. Components join one with <c>Listen</c>.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, argument) => handler(argument));
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise((first, second), static (handler, pair) => handler(pair.first, pair.second));
}
