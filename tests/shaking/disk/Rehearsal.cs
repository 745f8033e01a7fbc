using System.Net;
using System.Text.Json;
using MorrowGate.Engine;
using MorrowGate.Tests.DesktopProgram;

namespace MorrowGate.Tests.Shaking;

/// <summary>
/// A headless twin goes from the hub through the editor to the gallery. It leaves a data folder with a signed-in user
/// and one avatar, and the landmarks by which the real program is led the same way.
/// </summary>
internal sealed class Rehearsal
{
    /// <param name="fullDiskUnder">
    /// The data folder of the real program, whose save meets a full disk: the question it asks then names its folder.
    /// </param>
    public Rehearsal(string dataFolder, string? fullDiskUnder = null)
    {
        using var twin = AppDriver.SignedIn(
            new()
            {
                Services = new() { ShowPromotion = false, SampleAvatars = 0 },
            }
        );
        twin.StartAvatar();
        twin.SaveAndGoHome();
        twin.Pass(3);
        Copy(twin.Facilities.Device.DataFolder, dataFolder);
        Copy(twin.Installation.ServicesFolder, Path.Combine(dataFolder, "services"));

        Hub = Mark("See_More");
        twin.Tap("See_More");
        Edit = Landmark.Of(twin, twin.Named("btnEdit"));
        twin.TapNamed("btnEdit");
        Save = Mark("Save");
        twin.Wire.Fail(
            "charactepartsupdate",
            fullDiskUnder is null
                ? Fault.ServerError
                : Fault.Answer(
                    JsonSerializer.Serialize(
                        new { message = "full", full_disk_folder = Path.Combine(fullDiskUnder, "services") }
                    ),
                    HttpStatusCode.InternalServerError
                )
        );
        twin.Tap("Save");
        Retry = Mark("Retry");
        twin.Tap("Retry");
        twin.Settle();
        twin.Pass(3);
        Export = Mark("Img_Download_Btn");
        File.WriteAllText(twin.Facilities.Device.PicturesFolder, "A file where the folder should be.");
        twin.Tap("Img_Download_Btn");
        CloseRefusal = Mark("Btn_Permission_Close");

        Landmark Mark(string key) => Landmark.Of(twin, twin.FindText(twin.Text(key)));
    }

    public Landmark Hub { get; }
    public Landmark Edit { get; }
    public Landmark Save { get; }
    public Landmark Retry { get; }
    public Landmark Export { get; }
    public Landmark CloseRefusal { get; }

    public static string[] Arguments(string dataFolder) =>
        [
            "--data",
            dataFolder,
            "--set",
            "Services:ShowPromotion=false",
            "--set",
            "Services:SampleAvatars=0",
            "--set",
            "Device:Language=en",
        ];

    public async Task OpenEditor(VirtualDesktop desktop)
    {
        await desktop.Focus("MorrowGate");
        await desktop.Resize(390, 844);
        await Go(desktop, Hub, Edit);
        await Go(desktop, Edit, Save);
    }

    /// <summary>Clicks one landmark until the next shows: a screen that is still coming in ignores the first click.</summary>
    public static async Task Go(VirtualDesktop desktop, Landmark from, Landmark to)
    {
        await from.WaitOn(desktop);
        for (var looks = 0; looks < RunningProgram.Patience.TotalSeconds; looks++)
        {
            if (from.IsOn(desktop))
                await desktop.Click(from.Middle);
            if (await VirtualDesktop.Awaits(() => to.IsOn(desktop), TimeSpan.FromSeconds(1)))
                return;
        }
        Assert.Fail($"{from.Name} does not lead to {to.Name}.");
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
