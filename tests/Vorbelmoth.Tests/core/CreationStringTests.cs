using System.Numerics;

namespace Vorbelmoth.Tests;

/// <summary>The text form of creations: what is read, what is skipped, and what comes back out.</summary>
public sealed class CreationStringTests
{
    const string Example =
        "-1,1,0,0,0,0,0,0,,-1,2,0,0,0,0,0,0,,-1,1,-1,0,0,0,0,0,,-1,1,1,0,0,0,0,0,,-1,3,0,0,0,0,0,0,,-2,1,0,0,270,180,1,0,,0,3,0,0,90,0,3,0";

    [Theory]
    [InlineData("", 0)]
    [InlineData(Example, 7)]
    [InlineData("0,1,0,0,0,0,0,0,,,1,1,0,0,0,0,0,0", 1)]         // three commas: the second block has nine fields
    [InlineData("0,1,0,0,90.0,0,1,0,,1,1,0,0,0,0,0,0", 1)]       // a decimal turn spoils its whole block
    [InlineData("0,1,0,0,0,0,0", 0)]                             // seven fields
    [InlineData("0,1,0,0,0,0,0,0,0", 0)]                         // nine fields
    [InlineData("a,1,0,0,0,0,0,0,,0,1,0,0,0,0,0,0", 1)]
    [InlineData(" 2, -1 ,+3,0,0,0,4,1", 1)]                      // white space and signs are fine
    [InlineData("0,1,0,0,0,0,0,99999999999", 0)]                 // beyond a 32-bit number
    [InlineData(",,", 0)]
    public void Only_blocks_of_eight_whole_numbers_are_read(string data, int blocks) =>
        Assert.Equal(blocks, CreationString.Read(data).Count);

    [Fact]
    public void Fields_are_cell_turns_kind_and_piece()
    {
        var b = CreationString.Read(" 2, -1 ,+3,10,20,30,4,1").Single();
        Assert.Equal(new Vec3(2, -1, 3), b.Cell);
        Assert.Equal(new Vector3(10, 20, 30), b.Angles);
        Assert.Equal((4, 1), (b.Kind, b.Piece));
    }

    [Fact]
    public void A_well_formed_text_comes_back_unchanged() =>
        Assert.Equal(Example, CreationString.Write(CreationString.Read(Example)));

    [Fact]
    public void Turns_are_written_as_whole_degrees_halves_to_even()
    {
        var text = CreationString.Write([new(new Vec3(0, 1, 0), new Vector3(89.6f, 359.7f, 0.5f), 5, 2),
            new(new Vec3(1, 1, 0), new Vector3(1.5f, 2.5f, -0.2f), 0, 0)]);
        Assert.Equal("0,1,0,90,360,0,5,2,,1,1,0,2,2,0,0,0", text);
    }
}
