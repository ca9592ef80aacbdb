/*
 * Tests the text paths with which the driver reads, writes and calls into the running game.
 * PathResolver walks a path such as Pond.fish[1].Health from a class or component name through
 * members, indexes and keys, and Caller invokes the method at the end of one. The Pond component
 * supplies the targets, and its public properties let the tests check writes without going through
 * a path. Wrong paths or values must raise a CommandError that says what is wrong.
 */
using System.Text.Json;
using Engine;

namespace Driver.Tests;

public sealed class PathTests
{
    private readonly Pond pond;

    public PathTests()
    {
        Runtime.Boot(1);
        // Pond lives in the test assembly, so this has to be searched too before the name Pond can
        // be found.
        TypeFinder.AlsoSearch(typeof(Pond).Assembly);
        pond = new GameObject("Pond").AddComponent<Pond>();
    }

    private static JsonElement Json(string text) => JsonDocument.Parse(text).RootElement;

    /// <summary>
    /// Gives the value as JSON text; a null value is written out as "null" so that it can be
    /// compared like the others.
    /// </summary>
    private static string Read(string path) => JsonValues.ToJson(PathResolver.Read(path))?.ToJsonString() ?? "null";

    /// <summary>
    /// Covers private fields, a static field, list and array indexes, both quote styles for keys, a
    /// part of a struct, and static engine classes. A field that holds null is a valid result,
    /// unlike a step beyond it.
    /// </summary>
    [Theory]
    [InlineData("Pond.depth", "3")]
    [InlineData("Pond.fish[1].Health", "6")]
    [InlineData("Pond.counts[\"gold\"]", "5")]
    [InlineData("Pond.counts['gold']", "5")]
    [InlineData("Pond.spot", "[1,2,3]")]
    [InlineData("Pond.spot.Y", "2")]
    [InlineData("Pond.pair[1].Health", "2")]
    [InlineData("Pond.visits", "11")]
    [InlineData("Pond.missing", "null")]
    [InlineData("Pond.fish", "[{\"Health\":4,\"Size\":[0,0]},{\"Health\":6,\"Size\":[0,0]}]")]
    [InlineData("Time.FrameCount", "0")]
    [InlineData("Screen.Width", "1280")]
    public void Reads_members_public_or_not_through_lists_keys_and_structs(string path, string json) =>
        Assert.Equal(json, Read(path));

    [Fact]
    public void Writes_land_in_the_live_objects_and_structs_are_written_back()
    {
        PathResolver.Write("Pond.fish[0].Health", Json("9"));
        // Vector3 is a struct, so setting Y changes a copy that must be stored back into the
        // field. Without that step spot would stay (1, 2, 3). Fish is a class, so its Health can
        // be set in place.
        PathResolver.Write("Pond.spot.Y", Json("7"));
        PathResolver.Write("Pond.counts[\"gold\"]", Json("8"));
        PathResolver.Write("Pond.fish[1].Size", Json("[2, 3]"));
        PathResolver.Write("Pond.depth", Json("12"));
        Assert.Equal(9, pond.First.Health);
        Assert.Equal(new(1, 7, 3), pond.Spot);
        Assert.Equal("8", Read("Pond.counts['gold']"));
        Assert.Equal("[2,3]", Read("Pond.fish[1].Size"));
        Assert.Equal(12, pond.Depth);
    }

    [Fact]
    public void A_static_member_needs_no_live_component()
    {
        // After the destroy and a frame there is no Pond left to read depth from, while the static
        // visits belongs to the class and still answers.
        GameObject.Destroy(pond.GameObject);
        Runtime.Frame(1 / 60f);
        Assert.Equal("11", Read("Pond.visits"));
        var e = Assert.Throws<CommandError>(() => PathResolver.Read("Pond.depth"));
        Assert.Contains("live Pond", e.Message);
    }

    /// <summary>
    /// A null value means the path is read, otherwise it is written. Note that Depth is a property
    /// without a setter and depth a writable field, so case matters, and that 2.5 is refused for an
    /// int and not rounded.
    /// </summary>
    [Theory]
    [InlineData("Pond.nothing", null, "has no field or property nothing")]
    [InlineData("Pond.fish[5]", null, "outside 0..1")]
    [InlineData("Pond.counts['silver']", null, "no key silver")]
    [InlineData("Pond.missing.Health", null, "Pond.missing is null")]
    [InlineData("Nope.depth", null, "no class or component named Nope")]
    [InlineData("Pond.depth[", null, "cannot read the path")]
    [InlineData("Pond..depth", null, "cannot read the path")]
    [InlineData("Pond.Depth", "4", "cannot be written")]
    [InlineData("Pond.fixedDepth", "4", "cannot be written")]
    [InlineData("Pond.depth", "\"deep\"", "is no Int32")]
    [InlineData("Pond.depth", "2.5", "no whole number")]
    [InlineData("Pond.spot", "[1, 2]", "is no Vector3")]
    public void Says_what_is_wrong_with_a_path_or_value(string path, string? value, string message)
    {
        var e = Assert.Throws<CommandError>(() =>
        {
            if (value == null) PathResolver.Read(path);
            else PathResolver.Write(path, Json(value));
        });
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// 3 picks the int overload of Scale and 2.5 the float one. Twice with [4] uses the default
    /// factor, 4 * 2 = 8, and with [4, 3] gives 12. Range from 5 to 5 leaves one possible result,
    /// so the random seed does not matter.
    /// </summary>
    [Theory]
    [InlineData("Pond.Scale", "[3]", "\"int 3\"")]
    [InlineData("Pond.Scale", "[2.5]", "\"float 2.5\"")]
    [InlineData("Pond.Twice", "[4]", "8")]
    [InlineData("Pond.Twice", "[4, 3]", "12")]
    [InlineData("Pond.First.Health.ToString", "[]", "\"4\"")]
    [InlineData("Rng.Range", "[5, 5]", "5")]
    public void Calls_by_name_and_argument_count(string path, string args, string result)
    {
        var value = Caller.Call(path, Json(args).EnumerateArray().ToArray());
        Assert.Equal(result, value?.ToJsonString());
    }

    [Fact]
    public void A_call_with_no_fitting_overload_is_an_error()
    {
        // Scale has two overloads, but both take one argument, so two arguments fit neither.
        var e = Assert.Throws<CommandError>(() => Caller.Call("Pond.Scale", [Json("1"), Json("2")]));
        Assert.Contains("no operation Scale that takes 2", e.Message);
    }

    [Fact]
    public void A_call_that_is_a_sequence_is_started_on_its_component()
    {
        Assert.Equal("\"sequence Ripple started\"", Caller.Call("Pond.Ripple", [Json("3")])?.ToJsonString());
        Assert.Equal(1, pond.Ripples); // the first step runs inside the call
        // Two more frames would finish the three ripples; the extra ones show that the sequence
        // has ended and the count stays at 3.
        for (int i = 0; i < 5; i++) Runtime.Frame(1 / 60f);
        Assert.Equal(3, pond.Ripples);
    }
}
