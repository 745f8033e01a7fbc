/*
 * Starts the local services in a temporary folder and supplies the settings and devices that point
 * an application at them. The services and each named device have subfolders there, so asking for
 * the same name again finds the same data. Exceptions the services report queue up in
 * ServiceErrors, from which AppDriver takes one when a run is disposed.
 */
using System.Collections.Concurrent;
using MorrowGate.LocalServices;
using MorrowGate.Platform;

namespace MorrowGate.Tests;

/// <summary>What outlasts a run of the application: its data folder, and the local services with theirs.</summary>
public sealed class Installation : IDisposable
{
    private readonly TempFolder folder = new();

    public Installation(ServiceSettings? settings = null)
    {
        // The handler is set last, so it replaces any OnError that the caller's settings carry.
        settings = (settings ?? new() { ShowPromotion = false }) with { OnError = ServiceErrors.Enqueue };
        Services = LocalServicesHost.Start(ServicesFolder, new Device().ContentFolder, settings);
    }

    public LocalServicesHost Services { get; }
    public string ServicesFolder => folder["services"];
    public ConcurrentQueue<Exception> ServiceErrors { get; } = new();

    public AppSettings Settings =>
        new()
        {
            DownloadUrl = Services.Address,
            PolicyUrl = Services.Address,
            SupportUrl = Services.Address + "support",
            BlankUrl = Services.Address + "blank",
            ImageUrl = Services.ImageUrl,
            DivorUrl = Services.Address + "divor",
            VerifyKey = Services.Secrets.VerifyKey,
            CipherKey = Services.Secrets.CipherKey,
            DivorKey = Services.Secrets.DivorKey,
        };

    /// <summary>One of the devices that share these services.</summary>
    public Device Device(string name) =>
        new()
        {
            DataFolder = Directory.CreateDirectory(folder[name]).FullName,
            PicturesFolder = folder[name + "-pictures"],
        };

    public void Dispose()
    {
        // The services work inside the folder, so they stop before it goes.
        Services.Dispose();
        folder.Dispose();
    }
}
