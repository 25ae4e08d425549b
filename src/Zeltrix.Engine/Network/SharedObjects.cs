using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>Who may make an object across peers.</summary>
public enum MadeBy
{
    MasterClient,

    /// <summary>Any peer, but online only one at a time.</summary>
    EachPlayer,
}

/// <summary>An order to make one object on every peer.</summary>
readonly record struct SpawnOrder(int Maker, int Serial, string Template, Vector3 Position, Quaternion Rotation);

/// <summary>The templates that can be made across peers, and the objects made from them.</summary>
static class SharedObjects
{
    const int MaxCopies = 64;

    static readonly Dictionary<string, (MadeBy MadeBy, Func<Action<SceneObject>, SceneObject> Spawn, Func<HeldCopy> Hold)> Templates = [];
    static readonly List<(SpawnOrder Order, SceneObject Root)> Made = [];
    static readonly Dictionary<string, HeldCopy> Ahead = [];
    static readonly List<NetworkComponent> Views = [];

    public static void Register<T>(string name, Template<T> template, MadeBy madeBy) where T : ISceneMember =>
        Templates[name] = (madeBy, prepare => template.Spawn(null, copy => prepare(copy.Object)).Object, template.Hold);

    /// <summary>Builds the next copy of a template now, behind a loading screen, so that the order that makes it builds nothing.</summary>
    public static SceneObject? BuildAhead(string name)
    {
        if (!Ahead.ContainsKey(name) && Templates.TryGetValue(name, out var template))
        {
            var held = Ahead[name] = template.Hold();
            // Room for the order that takes it, made in play, among the orders made and for the views that it hands out.
            Made.EnsureCapacity(Made.Count + 1);
            Views.EnsureCapacity(held.Root.GetAllInChildren<NetworkComponent>().Count);
        }
        return Ahead.GetValueOrDefault(name)?.Root;
    }

    /// <summary>Destroys the copy built ahead, if no order has taken it.</summary>
    public static void DropAhead(string name)
    {
        if (Ahead.Remove(name, out var held))
            held.Discard();
    }

    public static bool Knows(string name) => Templates.ContainsKey(name);

    /// <summary>Whether an order from another peer keeps to the rules.</summary>
    public static bool Allows(SpawnOrder order)
    {
        ForgetDestroyed();
        var ofMaker = Made.FindAll(made => made.Order.Maker == order.Maker);
        return Templates.TryGetValue(order.Template, out var template)
            && RemoteParameter.IsPlace(order.Position) && RemoteParameter.IsRotation(order.Rotation)
            && ofMaker.TrueForAll(made => made.Order.Serial < order.Serial)
            && (template.MadeBy == MadeBy.EachPlayer
                ? ofMaker.TrueForAll(made => made.Order.Template != order.Template)
                : order.Maker == Protocol.MasterClient && ofMaker.Count < MaxCopies);
    }

    public static SceneObject Make(SpawnOrder order, bool madeHere)
    {
        ForgetDestroyed();
        ViewDirectory.ForgetDestroyed();
        if (Ahead.Remove(order.Template, out var held))
        {
            Prepare(held.Root, order, madeHere);
            return held.LetIn();
        }
        return Build(order, madeHere);
    }

    // Apart, since the handler that prepares the copy holds the order, and would be made at every order, even one built ahead.
    static SceneObject Build(SpawnOrder order, bool madeHere) => Templates[order.Template].Spawn(root => Prepare(root, order, madeHere));

    /// <summary>Places a new copy and gives it the views of the order, before any of its steps runs.</summary>
    static void Prepare(SceneObject root, SpawnOrder order, bool madeHere)
    {
        root.Place(order.Position, order.Rotation);
        root.Collect(Views);
        for (var slot = 0; slot < Views.Count; slot++)
            Views[slot].View.HandTo(new(order.Maker, order.Serial, slot), madeHere);
        Views.Clear();
        Made.Add((order, root));
    }

    // In a loop, since a predicate would be made at the first order, which comes in play.
    static void ForgetDestroyed()
    {
        for (var i = Made.Count - 1; i >= 0; i--)
        {
            if (Made[i].Root.IsDestroyed)
                Made.RemoveAt(i);
        }
    }

    public static void DestroyMadeBy(Predicate<int> isGone)
    {
        foreach (var (order, root) in Made)
            if (isGone(order.Maker))
                root.Destroy();
    }

    public static void Reset()
    {
        foreach (var held in Ahead.Values)
            held.Discard();
        Ahead.Clear();
        Templates.Clear();
        Made.Clear();
    }
}
