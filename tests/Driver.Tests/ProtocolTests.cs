/*
 * Tests the parts of the driver that need no scene: the command table, the JSON answers, the frame
 * statistics and the keyboard. A command line goes through CommandTable.Run, which looks up the
 * handler by name and turns its result, or an exception it throws, into one line of JSON.
 */
using System.Text.Json.Nodes;
using Engine;

namespace Driver.Tests;

public sealed class ProtocolTests
{
    private static CommandTable Table()
    {
        var t = new CommandTable();
        // The handler asks for argument 0, but the error texts count from 1, so a missing one is
        // reported as argument 1.
        t.Add("echo", a => JsonValues.ToJson(a.Number(0)));
        // Stands for a handler that fails unexpectedly; the table must catch this and answer with
        // the exception's type and message.
        t.Add("throw", _ => throw new InvalidOperationException("broken"));
        return t;
    }

    [Theory]
    [InlineData("[\"echo\", 2.5]", "{\"ok\":true,\"value\":2.5}")]
    [InlineData("[\"echo\"]", "{\"ok\":false,\"error\":\"echo: argument 1 is missing\"}")]
    [InlineData("[\"echo\", \"x\"]", "{\"ok\":false,\"error\":\"echo: argument 1 should be a number\"}")]
    [InlineData("[\"throw\"]", "{\"ok\":false,\"error\":\"InvalidOperationException: broken\"}")]
    [InlineData("{\"echo\": 1}", "{\"ok\":false,\"error\":\"a command is a JSON array that starts with its name\"}")]
    [InlineData("[]", "{\"ok\":false,\"error\":\"a command is a JSON array that starts with its name\"}")]
    public void Every_line_gets_one_answer_and_nothing_ends_the_run(string line, string answer) =>
        Assert.Equal(answer, Table().Run(line));

    [Fact]
    public void Unknown_commands_list_the_known_ones()
    {
        var answer = JsonNode.Parse(Table().Run("[\"jump\"]"))!;
        Assert.Equal("unknown command jump; known: echo, throw", answer["error"]!.GetValue<string>());
    }

    [Fact]
    public void Answers_keep_accents_and_quotes_readable() =>
        Assert.Equal("{\"ok\":true,\"value\":\"Mö's +\"}", JsonProtocol.Ok("Mö's +"));

    /// <summary>
    /// The rank is the share times the count, rounded up. For four values the median is rank 2, and
    /// 0.99 * 4 = 3.96 gives rank 4; for ten values 9.9 gives rank 10. The input has to be sorted
    /// already.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, 5, 5)]
    [InlineData(new double[] { 1, 2, 3, 4 }, 2, 4)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 5, 10)]
    public void Percentiles_are_by_nearest_rank(double[] sorted, double p50, double p99)
    {
        Assert.Equal(p50, Stats.Percentile(sorted, 0.5));
        Assert.Equal(p99, Stats.Percentile(sorted, 0.99));
    }

    [Fact]
    public void A_frame_takes_its_step_and_its_drawing_together()
    {
        var stats = new Stats();
        stats.AddFrame(2, 3, 0);
        // A null drawing time means that nothing was drawn, so this frame counts as 1 ms and the
        // one before as 2 + 3 = 5 ms. The median of 1 and 5 by nearest rank is 1.
        stats.AddFrame(1, null, 0);
        var taken = stats.Take();
        Assert.Equal(5, taken["frameMs"]!["max"]!.GetValue<double>());
        Assert.Equal(1, taken["frameMs"]!["p50"]!.GetValue<double>());
        Assert.Equal(3, taken["drawMs"]!["max"]!.GetValue<double>());
    }

    [Fact]
    public void The_keyboard_takes_the_whole_text_cut_at_its_limit_and_closes_as_done()
    {
        var keyboard = new DriverKeyboard();
        // Typing is an error while no keyboard is open, and so is Done at the end, when it has
        // been closed already.
        Assert.Throws<CommandError>(() => keyboard.Type("x"));
        var keys = keyboard.Open("old", characterLimit: 4);
        keyboard.Type("Vorbel");
        // The typed text replaces "old" and is then cut to four characters; appending would have
        // given "oldV".
        Assert.Equal("Vorb", keys.Text);
        keyboard.Done();
        Assert.True(keys.Done);
        Assert.False(keys.Canceled);
        Assert.Throws<CommandError>(keyboard.Done);
    }
}
