/*
 * Runs random remote calls on the live components of one game in this process, stepping the game
 * after each, so that an exception from a call or from its later effects fails the test. Arguments
 * come from lists of extreme and ordinary values, and only those that the parameter and method
 * checks admit are run. The draws depend on the seed alone, apart from what the game offers to
 * choose from.
 */
using System.Reflection;

namespace Zeltrix.Tests;

/// <summary>Whatever gets past the checks on a remote call must be harmless, at any moment of a game and in any order.</summary>
public sealed class HostileCallTests
{
    const int Calls = 1500;
    const int MostDraws = 200;

    /// <summary>
    /// A value listed twice is drawn twice as often: 0 and 1 each have 2 chances in 17.
    /// </summary>
    static readonly int[] Wholes = [int.MinValue, -2, -1, 0, 0, 1, 1, 2, 3, 5, 7, 15, 17, 44, 120, 1000, int.MaxValue];
    static readonly float[] Reals = [-1e9f, -50, -20, -1, 0, 0, 1e-30f, 0.05f, 1, 2, 5, 20, 30, 60, 1e9f, float.PositiveInfinity];
    static readonly int[] Lengths = [0, 1, 2, 3, 3, 8, 64, 1024];

    /// <summary>These end the game, after which most other calls do nothing.</summary>
    static readonly string[] Endings = ["RpcEndGame", "RpcDoGameOver", "RpcBeginGameOver", "RpcLoseLife"];

    [Theory]
    [MemberData(nameof(SoakTests.Seeds), MemberType = typeof(SoakTests))]
    public void No_call_that_is_admitted_throws_or_hangs(int seed)
    {
        // The seed also picks the starting wave, 0, 2, 4 or 6: seed 5 gives 5 % 4 * 2 = 2.
        using var game = GameRun.AtWave(seed % 4 * 2, GameMode.Bosses, seed);
        var chance = new Random(seed);
        game.Cheat("SpawnBoss");

        for (var call = 0; call < Calls; call++)
        {
            // Gathered anew for each call, because components come and go as the game steps. The
            // endings join in only for calls 1301 to 1499, so that the rest meet a running game.
            var methods = Stage.FindAll<NetworkComponent>()
                .Where(component => component.HasHadFirstFrame)
                .SelectMany(component => component.View.Methods.Select(method => (component, method)))
                .Where(entry => !Endings.Contains(entry.method.Name) || call > Calls - 200)
                .ToArray();
            if (methods.Length == 0)
                return;

            var (receiver, method) = methods[chance.Next(methods.Length)];
            Argument[] arguments = [.. method.Parameters.Select(parameter => DrawAdmitted(parameter, receiver, chance))];
            // The parameters were checked one by one as they were drawn; this checks the arguments
            // together, and a refused call is skipped while the game still steps.
            if (method.FindOutOfRange(receiver, arguments) is null)
                method.Run(receiver, arguments);
            // Lives are topped up after each call, so that hits do not end the game early.
            LivesManager.Instance?.SetStartingLives(5);
            game.Step();
        }
    }

    /// <summary>
    /// Draws lazily until the parameter admits a value, at most 200 times. Failing that, it gives a
    /// spare draw that nothing has checked, which the caller's range check may still refuse.
    /// </summary>
    static Argument DrawAdmitted(RemoteParameter parameter, NetworkComponent receiver, Random chance) => Enumerable.Range(0, MostDraws)
        .Select(_ => ToArgument(Draw(parameter.Type, chance)))
        .FirstOrDefault(argument => parameter.Admits(argument, receiver), ToArgument(Draw(parameter.Type, chance)));

    static object Draw(Type type, Random chance)
    {
        if (type.IsArray)
        {
            var items = Array.CreateInstance(type.GetElementType()!, Lengths[chance.Next(Lengths.Length)]);
            // One drawn item fills the whole array, so an array is uniform, and a refused item
            // means a new array.
            var item = Draw(type.GetElementType()!, chance);
            for (var i = 0; i < items.Length; i++)
                items.SetValue(item, i);
            return items;
        }

        // Any type not named here gets a string of one repeated character: a markup sign, a lone
        // surrogate, a null or a plain letter.
        return type.Name switch
        {
            nameof(Boolean) => chance.Next(2) == 0,
            nameof(Byte) => (byte)chance.Next(256),
            nameof(Int32) => Wholes[chance.Next(Wholes.Length)],
            nameof(Single) => Real(),
            nameof(Double) => (double)Real(),
            nameof(Vector2) => new Vector2(Real(), Real()),
            nameof(Vector3) => new Vector3(Real(), Real(), Real()),
            nameof(Quaternion) => Maths.Euler(chance.Next(4) * 90, chance.Next(4) * 90, chance.Next(360)),
            _ => new string("<\ud800\0W"[chance.Next(4)], Lengths[chance.Next(Lengths.Length)]),
        };

        float Real() => Reals[chance.Next(Reals.Length)];
    }

    /// <summary>
    /// The conversion is looked up by the value's run-time type, since Draw gives a plain object;
    /// arrays of every element type share the one that takes Array.
    /// </summary>
    static Argument ToArgument(object value) => (Argument)typeof(Argument)
        .GetMethod("op_Implicit", BindingFlags.Public | BindingFlags.Static, [value is Array ? typeof(Array) : value.GetType()])!
        .Invoke(null, [value])!;
}
