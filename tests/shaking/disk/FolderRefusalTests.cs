/*
 * Runs the local services as a real process on a disk of their own, makes a picture upload fail
 * there, and checks that the refusal names the folder. Serve mounts the disk and returns once the
 * services have printed their address, Body sends the upload, and Run changes the mounts
 * meanwhile. The mounts exist only in the services' namespace, so the test looks at files under
 * the process's root, while answers name paths as the services see them. Dispose kills the
 * process, and the mounts go with it.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using MorrowGate.Tests.DesktopProgram;

namespace MorrowGate.Tests.Shaking;

/// <summary>The services on a real disk that fills, or whose folder is made read-only, while they run.</summary>
public sealed class FolderRefusalTests : IDisposable
{
    private readonly TempFolder disk = new();
    /// <summary>
    /// The services themselves, not a shell around them: unshare and sh are each replaced by the
    /// program they start, so this one id serves for Kill, /proc and nsenter.
    /// </summary>
    private Process? holder;

    public void Dispose()
    {
        holder?.Kill();
        holder?.WaitForExit();
        holder?.Dispose();
        disk.Dispose();
    }

    // Once both were answered "Server error.", and the application asked the user to check their connection.
    [MountFact]
    public void AChangeThatTheDiskHasNoRoomForNamesTheFolderAndIsKeptOnceThereIsRoom()
    {
        var (inside, address) = Serve($"mount -t tmpfs -o size=16m tmpfs {disk.Path}");
        var user = new BackendClient(address).Register("mina");
        var filler = Path.Combine(inside, "filler");
        // 32 MB cannot fit on a disk of 16 MB. The write fails only after taking the room there
        // was, which leaves the disk full.
        using (var file = File.Create(filler))
            Assert.Throws<IOException>(() => file.Write(new byte[32 << 20]));

        // One key for both uploads makes the second a retry of the first, which must be carried
        // out and not answered with the earlier refusal.
        user.IdempotencyKey = "one-upload";
        var refused = Body(user, out var status);
        File.Delete(filler);
        var kept = Body(user, out var then);

        Assert.Equal((500, Path.Combine(disk.Path, "services")), (status, (string?)refused["full_disk_folder"]));
        Assert.Null(refused["unwritable_folder"]);
        Assert.Equal(200, then);
        Assert.Single(
            Directory.GetFiles(Path.Combine(inside, "services", "images"), "*.png", SearchOption.AllDirectories)
        );
        Assert.NotNull(kept["img_url"]);
    }

    [MountFact]
    public void AChangeThatAReadOnlyFolderRefusesNamesTheFolder()
    {
        var (_, address) = Serve($"mount -t tmpfs tmpfs {disk.Path}");
        var user = new BackendClient(address).Register("mina");
        var services = Path.Combine(disk.Path, "services");
        // Binding the folder onto itself makes it a mount of its own, so that it alone turns
        // read-only and the rest of the disk stays writable.
        Run($"mount --bind {services} {services} && mount -o remount,ro,bind {services}");

        var refused = Body(user, out var status);

        Assert.Equal((500, Path.Combine(disk.Path, "services")), (status, (string?)refused["unwritable_folder"]));
        Assert.Null(refused["full_disk_folder"]);
    }

    private static JsonNode Body(BackendClient user, out int status)
    {
        var answer = user.Send(
            HttpMethod.Post,
            "api/imgstore",
            new MultipartFormDataContent { { new ByteArrayContent(Picture()), "image", "image.png" } }
        );
        status = (int)answer.StatusCode;
        return JsonNode.Parse(answer.Content.ReadAsStream())!;
    }

    // The services of the real program, in a mount namespace of their own; the test reaches their disk through the
    // root of their process.
    private (string Inside, string Address) Serve(string mounting)
    {
        holder = Process.Start(
            new ProcessStartInfo(
                "unshare",
                [
                    "-rm",
                    "sh",
                    "-c",
                    $"{mounting} && exec dotnet \"$@\"",
                    "sh",
                    RunningProgram.MorrowGatePath,
                    "--services",
                    "--data",
                    disk.Path,
                    "--set",
                    "Services:SampleAvatars=0",
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Blocks until the services print their address. Null means that the process ended without
        // one, as it does when the mount fails.
        var address = holder.StandardOutput.ReadLine();
        Assert.NotNull(address);
        return ($"/proc/{holder.Id}/root{disk.Path}", address);
    }

    // In the services' namespace, where the mounts are.
    private void Run(string command)
    {
        using var entered = Process.Start(
            "nsenter",
            ["-t", $"{holder!.Id}", "-U", "-m", "--preserve-credentials", "sh", "-c", command]
        );
        entered.WaitForExit();
        Assert.Equal(0, entered.ExitCode);
    }

    private static byte[] Picture()
    {
        using var bitmap = new SkiaSharp.SKBitmap(30, 40);
        bitmap.Erase(SkiaSharp.SKColors.Coral);
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90);
        return data.ToArray();
    }
}
