/*
 * Checks how HostLaunch turns command-line arguments into either options to run with or an exit
 * code with a printed message. The tests go through the Parse helper, which catches both outputs
 * in memory, so no process is started.
 */
using Desktop.Host;

namespace Desktop.Tests;

public class OptionsTests
{
    /// <summary>
    /// The tuple is filled from left to right, so Parse has finished writing before the two texts
    /// are read.
    /// </summary>
    private static (HostLaunch launch, string output, string error) Parse(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        return (HostLaunch.Parse(args, output, error), output.ToString(), error.ToString());
    }

    [Fact]
    public void Every_option_becomes_a_setting_override_in_order()
    {
        // The bare --fullscreen becomes "true", and --data fills DataFolder instead of adding an
        // override. A setting is cut at its first equals sign only, so "edition=pro=1" gives the
        // key edition and the value "pro=1".
        var (launch, _, _) = Parse("--data", "/x/y", "--size", "800x600", "--fullscreen", "--language", "German",
            "--server", "none", "--setting", "uiScale=2", "--setting", "edition=pro=1");
        Assert.True(launch.ShouldRun);
        var o = launch.Options!;
        Assert.Equal("/x/y", o.DataFolder);
        Assert.Equal(
            [new("windowSize", "800x600"), new("fullscreen", "true"), new("language", "German"),
             new("serverAddress", "none"), new("uiScale", "2"), new("edition", "pro=1")],
            o.SettingOverrides);
    }

    [Fact]
    public void No_options_run_with_no_overrides()
    {
        var (launch, _, _) = Parse();
        Assert.True(launch.ShouldRun);
        // Null tells that no folder was asked for.
        Assert.Null(launch.Options!.DataFolder);
        Assert.Empty(launch.Options.SettingOverrides);
    }

    [Theory]
    [InlineData("--help", "--data <DIR>")]
    [InlineData("--version", "0.")]
    public void Help_and_version_print_and_stop(string option, string expected)
    {
        var (launch, output, _) = Parse(option);
        Assert.False(launch.ShouldRun);
        Assert.Equal(0, launch.ExitCode);
        Assert.Contains(expected, output);
    }

    /// <summary>
    /// 99999x720 has the right form and is refused for its size, "=3" lacks a key, and a final
    /// --data lacks its value.
    /// </summary>
    [Theory]
    [InlineData("--size 12", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size 1280x", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size 99999x720", "--size wants WIDTHxHEIGHT")]
    [InlineData("--setting uiScale", "--setting wants KEY=VALUE")]
    [InlineData("--setting =3", "--setting wants KEY=VALUE")]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--data", "--data")]
    public void Bad_command_lines_say_what_is_wrong_and_stop(string args, string expected)
    {
        // Arguments are cut at spaces, so a case here cannot contain a value with a space in it.
        var (launch, _, error) = Parse(args.Split(' '));
        Assert.False(launch.ShouldRun);
        Assert.Equal(HostLaunch.UsageError, launch.ExitCode);
        Assert.Contains(expected, error);
        // Whatever the mistake, the message also points to the help option.
        Assert.Contains("--help", error);
    }
}
