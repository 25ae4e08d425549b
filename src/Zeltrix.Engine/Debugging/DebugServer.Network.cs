/*
 * Carries out the call command. Forge finds a component by its path and a remote method by its
 * name, turns the remaining words into arguments of the parameters' types and sends the call
 * through the client. The checks and conversions all come before the send, so a bad path, name,
 * count or value sends nothing. ArgumentOf deals with arrays and wraps the values that ValueOf
 * parses; bad input ends in a DebugCommandException, whose message becomes the answer.
 */
using System.Globalization;

namespace Zeltrix.Engine;

// Sends a remote call as a peer that has no right to it would, so that a script can see what the other peers make of it.
public sealed partial class DebugServer
{
    const string ForgeForm = "call PATH METHOD [ARG…]";

    static void Forge(string[] words)
    {
        if (words is not [var path, var name, .. var values])
            throw Usage(ForgeForm);
        if (MemberPath.Read(path) is not NetworkComponent { IsDestroyed: false } component)
            throw new DebugCommandException($"{path} is not a component with a view.");

        var method = Array.Find(component.View.Methods, method => method.Name == name)
            ?? throw new DebugCommandException($"{component.GetType().Name} has no remote call {name}.");
        if (values.Length != method.Parameters.Count)
            throw new DebugCommandException(
                $"{name} takes ({string.Join(", ", method.Parameters.Select(parameter => parameter.Type.Name))}).");
        if (Network.Client is not { Room: not null } client)
            throw new DebugCommandException("There is no room to send to.");

        Argument[] arguments = [.. method.Parameters.Select((parameter, i) => ArgumentOf(parameter.Type, values[i]))];
        client.Call(component.View, method, To.Others, arguments);
    }

    /// <summary>Vectors are written <c>x,y,z</c>, and the items of an array are parted by semicolons.</summary>
    static Argument ArgumentOf(Type type, string word)
    {
        if (type.IsArray)
        {
            // For an int array, 1;2;3 gives three items. An empty array is written as a lone
            // semicolon, because a word cannot itself be empty.
            var items = word.Split(';', StringSplitOptions.RemoveEmptyEntries);
            var array = Array.CreateInstance(type.GetElementType()!, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(ValueOf(type.GetElementType()!, items[i]), i);
            return array;
        }

        // ValueOf returns a plain object, but the conversion to Argument is chosen by the type
        // known when compiling, so each kind needs its own arm. The last arm's cast holds because
        // text is the one kind left. A new kind in ValueOf needs an arm here too.
        return ValueOf(type, word) switch
        {
            bool truth => truth,
            int whole => whole,
            float real => real,
            double real => real,
            Vector2 vector => vector,
            Vector3 vector => vector,
            Quaternion rotation => rotation,
            var text => (string)text,
        };
    }

    static object ValueOf(Type type, string word)
    {
        // Split only for the vector types, since Real would refuse ordinary text. With the wrong
        // count, such as 1,2 for a Vector3, no guarded arm below matches and the last one refuses
        // the word.
        var numbers = type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Quaternion)
            ? Array.ConvertAll(word.Split(','), Real)
            : [];
        return type.Name switch
        {
            nameof(Boolean) => bool.TryParse(word, out var truth) ? truth : throw new DebugCommandException($"\"{word}\" is not true or false."),
            nameof(Int32) => int.TryParse(word, CultureInfo.InvariantCulture, out var whole)
                ? whole
                : throw new DebugCommandException($"\"{word}\" is not a whole number."),
            nameof(Single) => Real(word),
            nameof(Double) => (double)Real(word),
            nameof(Vector2) when numbers is [var x, var y] => new Vector2(x, y),
            nameof(Vector3) when numbers is [var x, var y, var z] => new Vector3(x, y, z),
            nameof(Quaternion) when numbers is [var x, var y, var z, var w] => new Quaternion(x, y, z, w),
            nameof(String) => Unescape(word),
            _ => throw new DebugCommandException($"\"{word}\" is not a {type.Name}."),
        };
    }

    // So that a forger can send what no keyboard types: \n, \0, \a, \u202E and the like.
    static string Unescape(string word)
    {
        // Words are parted at spaces and array items at semicolons before this runs, so text that
        // contains them must be written with \x20 and \x3B. A bad escape is rethrown as a
        // command's refusal, or Execute would log it as an unexpected failure.
        try
        {
            return System.Text.RegularExpressions.Regex.Unescape(word);
        }
        catch (ArgumentException exception)
        {
            throw new DebugCommandException($"\"{word}\" has a bad escape: {exception.Message}");
        }
    }

    // Any number at all, for a forger tries the ones that are refused as well.
    static float Real(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new DebugCommandException($"\"{word}\" is not a number.");
}
