using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using MessagePack;

namespace Zeltrix.Engine;

/// <summary>A method marked <see cref="RpcAttribute"/>, ready to be called without boxing.</summary>
sealed class RemoteMethod
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    // Filled on the game's thread, and ahead of it by the worker that compiles the game's code (see RuntimeChores).
    static readonly ConcurrentDictionary<Type, RemoteMethod[]> ByType = new();
    static readonly MethodInfo ArgumentAt = typeof(Argument).GetMethod(nameof(Argument.At), BindingFlags.NonPublic | BindingFlags.Static)!;

    readonly RemoteParameter[] parameters;
    readonly Argument[] received;
    readonly Caller call;
    bool isReady;

    RemoteMethod(MethodInfo method, Type receiver, int number)
    {
        Name = method.Name;
        Number = number;
        AnyPeer = method.GetCustomAttribute<RpcAttribute>()!.AnyPeer;
        parameters = [.. method.GetParameters().Select(parameter => new RemoteParameter(parameter, receiver))];
        received = new Argument[parameters.Length];
        call = RuntimeFeature.IsDynamicCodeSupported ? Compile(method) : Reflect(method);

        // Without a receiver it does nothing but get compiled, which would otherwise cost a frame of play its time.
        call(null, []);
    }

    internal delegate void Caller(object? receiver, ReadOnlySpan<Argument> arguments);

    public string Name { get; }

    /// <summary>Its place among its type's remote methods, which is how the wire names it.</summary>
    public int Number { get; }

    public bool AnyPeer { get; }

    public IReadOnlyList<RemoteParameter> Parameters => parameters;

    public static RemoteMethod[] AllOf(Type type) => ByType.GetOrAdd(type, static type =>
    {
        var marked = MarkedIn(type).DistinctBy(method => method.Name).OrderBy(method => method.Name, StringComparer.Ordinal);
        return [.. marked.Select((method, number) => new RemoteMethod(method, type, number))];
    });

    /// <summary>Readies the checks of the method's arguments on the first receiver of its type, which is built ahead of play.</summary>
    public void ReadyFor(object receiver)
    {
        if (isReady)
            return;
        isReady = true;
        foreach (var parameter in parameters)
            parameter.ReadyFor(receiver);
    }

    public void RequireTypes(ReadOnlySpan<Argument> arguments)
    {
        var match = arguments.Length == parameters.Length;
        for (var i = 0; match && i < parameters.Length; i++)
            match = parameters[i].Takes(arguments[i]);
        if (!match)
            throw new ArgumentException($"{Name} takes ({string.Join(", ", parameters.Select(parameter => parameter.Type.Name))}).");
    }

    /// <summary>The name of the first parameter whose argument is out of range, if any.</summary>
    public string? FindOutOfRange(object receiver, ReadOnlySpan<Argument> arguments)
    {
        for (var i = 0; i < parameters.Length; i++)
            if (!parameters[i].Admits(arguments[i], receiver))
                return parameters[i].Name;
        return null;
    }

    public void Write(ref MessagePackWriter writer, scoped ReadOnlySpan<Argument> arguments)
    {
        for (var i = 0; i < parameters.Length; i++)
            parameters[i].Format.Write(ref writer, arguments[i]);
    }

    /// <summary>The rest of a message as this method's arguments, good until the next read.</summary>
    public Argument[] Read(ref MessagePackReader reader)
    {
        for (var i = 0; i < parameters.Length; i++)
            received[i] = parameters[i].Format.Read(ref reader);
        return reader.End ? received : throw new InvalidDataException($"too many arguments for {Name}");
    }

    public void Run(object receiver, ReadOnlySpan<Argument> arguments)
    {
        try
        {
            call(receiver, arguments);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
    }

    static IEnumerable<MethodInfo> MarkedIn(Type type) => type == typeof(NetworkComponent)
        ? []
        : type.GetMethods(Declared).Where(method => method.IsDefined(typeof(RpcAttribute), false)).Concat(MarkedIn(type.BaseType!));

    // Where no code can be made at run time, as in the natively compiled build, reflection calls the method with boxed arguments.
    // The boxes are the method's own, made with it, and are filled anew for each call: the callee gets the values, never the boxes.
    // An invoker takes them as they are, where a plain invoke makes garbage of its own at every call.
    internal static Caller Reflect(MethodInfo method)
    {
        var types = method.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        var stored = types.Select(Argument.StoredAs).ToArray();
        var boxed = types.Select((type, i) => default(Argument).Boxed(type, stored[i])).ToArray();
        var invoker = MethodInvoker.Create(method);
        return (receiver, arguments) =>
        {
            if (receiver is null)
                return;
            for (var i = 0; i < types.Length; i++)
                boxed[i] = arguments[i].Boxed(types[i], stored[i], boxed[i]);
            invoker.Invoke(receiver, boxed.AsSpan());
        };
    }

    // Emits (receiver, arguments) => ((Receiver?)receiver)?.Method(Argument.At<T0>(arguments, 0), ...), which reflection would box.
    [RequiresDynamicCode("It emits a method.")]
    Caller Compile(MethodInfo method)
    {
        Type[] signature = [typeof(object), typeof(ReadOnlySpan<Argument>)];
        var caller = new DynamicMethod(Name, null, signature, typeof(RemoteMethod), skipVisibility: true);
        var code = caller.GetILGenerator();
        var end = code.DefineLabel();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Brfalse, end);
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, method.DeclaringType!);
        for (var i = 0; i < parameters.Length; i++)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldc_I4, i);
            code.Emit(OpCodes.Call, ArgumentAt.MakeGenericMethod(parameters[i].Type));
        }

        code.Emit(OpCodes.Callvirt, method);
        if (method.ReturnType != typeof(void))
            code.Emit(OpCodes.Pop);
        code.MarkLabel(end);
        code.Emit(OpCodes.Ret);
        return caller.CreateDelegate<Caller>();
    }
}
