namespace Zeltrix.Engine;

/// <summary>An event without arguments. Components join one with <c>Listen</c>.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(new Call());

    readonly struct Call : ICall
    {
        public void On(Action handler) => handler();
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(new Call(value));

    readonly struct Call(T value) : ICall
    {
        public void On(Action<T> handler) => handler(value);
    }
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise(new Call(first, second));

    readonly struct Call(T1 first, T2 second) : ICall
    {
        public void On(Action<T1, T2> handler) => handler(first, second);
    }
}
