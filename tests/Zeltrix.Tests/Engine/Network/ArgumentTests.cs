/*
 * Checks the reflection path of remote calls: boxing arguments, invoking a method and reading an
 * indexed collection. Boxes from an earlier call are handed back to be refilled, and the tests
 * compare allocated bytes before and after to prove it. Nested types supply a private method, a
 * byte-sized enum and three kinds of collection member to reflect on.
 */
using System.Collections;
using System.Reflection;

namespace Zeltrix.Tests;

/// <summary>Arguments boxed for a call through reflection, as the natively compiled build makes its remote calls.</summary>
public sealed class ArgumentTests
{
    enum Small : byte { None, Some = 200 }

    sealed class Receiver
    {
        public (int, float, Vector3, string?, DayOfWeek) Last;

        /// <summary>
        /// Private and named nowhere but in a string, so it is reached through reflection alone.
        /// </summary>
        void Take(int number, float share, Vector3 at, string? name, DayOfWeek day) => Last = (number, share, at, name, day);
    }

    sealed class Lists
    {
        public readonly string[] letters = ["a", "b", "c"];

        public string[] Letters => letters;

        public static string[] Digits { get; } = ["0", "1"];
    }

    /// <summary>
    /// Each row gives the value that makes the box, the value that refills it, the parameter's type
    /// and the boxed result. Enums travel as int, so the last row sends a number and expects a
    /// DayOfWeek back.
    /// </summary>
    public static TheoryData<Argument, Argument, Type, object> Values => new()
    {
        { 3, 4, typeof(int), 4 },
        { true, false, typeof(bool), false },
        { 1.5f, -2.25f, typeof(float), -2.25f },
        { 0.1, 7e300, typeof(double), 7e300 },
        { Vector2.One, new Vector2(2, 3), typeof(Vector2), new Vector2(2, 3) },
        { Vector3.One, new Vector3(4, 5, 6), typeof(Vector3), new Vector3(4, 5, 6) },
        { Quaternion.Identity, new Quaternion(1, 2, 3, 4), typeof(Quaternion), new Quaternion(1, 2, 3, 4) },
        { (int)DayOfWeek.Monday, (int)DayOfWeek.Friday, typeof(DayOfWeek), DayOfWeek.Friday },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_call_that_comes_again_refills_its_box_and_makes_no_garbage(Argument first, Argument second, Type type, object expected)
    {
        // The first boxing may allocate and happens before the count. StoredAs is called again
        // inside the measured stretch, so it may not allocate either.
        var box = first.Boxed(type, Argument.StoredAs(type));
        var before = GC.GetAllocatedBytesForCurrentThread();

        var again = second.Boxed(type, Argument.StoredAs(type), box);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(box, again);
        Assert.Equal(expected, again);
    }

    [Fact]
    public void A_box_of_another_type_or_a_narrow_enum_is_left_alone()
    {
        // Both boxes are offered again below for values they cannot take. They must keep 3 and
        // None, because a refill in place would change what number and small hold.
        var number = ((Argument)3).Boxed(typeof(int), typeof(int));
        var small = ((Argument)(int)Small.None).Boxed(typeof(Small), typeof(byte));

        var asFloat = ((Argument)2.5f).Boxed(typeof(float), typeof(float), number);
        var asSmall = ((Argument)(int)Small.Some).Boxed(typeof(Small), typeof(byte), small);

        Assert.Equal((3, 2.5f, Small.None, Small.Some), ((int)number!, (float)asFloat!, (Small)small!, (Small)asSmall!));
        Assert.NotSame(small, asSmall);
        Assert.Equal("text", ((Argument)"text").Boxed(typeof(string), typeof(string), number));
    }

    [Fact]
    public void A_method_called_through_reflection_gets_each_call_s_values_and_makes_no_garbage_once_it_has_been_called()
    {
        var call = RemoteMethod.Reflect(typeof(Receiver).GetMethod("Take", BindingFlags.NonPublic | BindingFlags.Instance)!);
        var receiver = new Receiver();
        // Repeated calls get the one-time setup of reflection and boxes over before anything is
        // measured.
        for (var warm = 0; warm < 8; warm++)
            call(receiver, [warm, 0.5f, Vector3.One, "warm", (int)DayOfWeek.Monday]);
        // Built before the count starts, so the array itself is not charged to the call. Share,
        // position, name and day differ from the warm-up values, so a box left unfilled would show
        // in Last.
        Argument[] arguments = [7, -2.5f, new Vector3(1, 2, 3), "last", (int)DayOfWeek.Friday];
        var before = GC.GetAllocatedBytesForCurrentThread();

        call(receiver, arguments);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((7, -2.5f, new Vector3(1, 2, 3), "last", DayOfWeek.Friday), receiver.Last);
    }

    // Read as the natively compiled build reads the collection that an index argument points into: the field, the property on the
    // receiver, and the static property whose owner may not be built yet when the first receiver is.
    [Theory]
    [InlineData("letters", 3)]
    [InlineData("Letters", 3)]
    [InlineData("Digits", 2)]
    public void A_collection_read_without_compiled_code_is_read_from_the_receiver_or_from_its_type(string name, int count)
    {
        // The lookup is case-sensitive, which keeps the field letters apart from the property
        // Letters. Digits has two entries rather than three, so the count also shows that the
        // right member was read.
        var read = IndexOfAttribute.Reflect(typeof(Lists).GetMember(name)[0]);

        Assert.Equal(count, ((ICollection)read(new Lists())!).Count);
    }
}
