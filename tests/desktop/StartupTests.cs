namespace MorrowGate.Tests.DesktopProgram;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--frobnicate", "unknown option --frobnicate")]
    [InlineData("--port 70000", "--port needs a number")]
    [InlineData("--link", "--link needs a value")]
    [InlineData("--set Window:Height=tall", "Window:Height")]
    [InlineData("--set Window:Hieght=700", "Hieght")]
    [InlineData("--set App:DownloadUrl=file:///etc", "http or https")]
    public async Task Bad_options_are_refused_before_anything_is_written(string options, string reason)
    {
        await AssertRefused(reason, ["--data", data.Path, .. options.Split(' ')]);
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Fact]
    public async Task Unreadable_settings_are_refused_and_left_alone()
    {
        File.WriteAllText(data["appsettings.json"], "{ \"Window\": ");
        await AssertRefused("unreadable settings", "--data", data.Path);
        Assert.Equal("{ \"Window\": ", File.ReadAllText(data["appsettings.json"]));
    }

    [Fact]
    public Task A_data_folder_that_cannot_be_made_is_refused()
    {
        File.WriteAllText(data["file"], "");
        return AssertRefused("cannot write to the data folder", "--data", Path.Combine(data["file"], "below"));
    }

    [LinuxFact]
    public Task Without_a_display_it_says_so() => AssertRefused("no display", "--data", data.Path);

    [LinuxFact]
    public async Task The_services_run_alone_and_keep_their_folder_and_port_to_themselves()
    {
        using var first = RunningProgram.MorrowGate(
            null,
            "--services",
            "--data",
            data["a"],
            "--set",
            "Services:SampleAvatars=0"
        );
        var address = new Uri(await first.NextLine());

        await AssertRefused("in use by another copy", "--data", data["a"]);
        await AssertRefused(
            "cannot start",
            "--services",
            "--data",
            data["b"],
            "--port",
            $"{address.Port}",
            "--set",
            "Services:SampleAvatars=0"
        );

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        (await client.GetAsync(address + "blank")).EnsureSuccessStatusCode();
        Assert.Equal((0, ""), await first.Terminate());
    }

    private static async Task AssertRefused(string reason, params string[] arguments)
    {
        using var program = RunningProgram.MorrowGate(display: null, arguments);
        var (exitCode, errors) = await program.End();

        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
