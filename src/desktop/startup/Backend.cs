/*
 * Works out which host the application talks to and fills in the addresses and keys that the
 * settings leave empty. The constructor starts Connect on a pool thread, callers take the result
 * or the failure from Ready, and Dispose waits for that task before it stops the services.
 * StartServices is also called directly by the run without a window.
 */
using MorrowGate.LocalServices;

namespace MorrowGate.Desktop;

/// <summary>What the application talks to: the host named in the settings or, without one, the local services.</summary>
internal sealed class Backend : IDisposable
{
    /// <summary>
    /// Set by Connect on a pool thread and read by Dispose once Ready has completed. It stays null
    /// when a host is configured or the services failed to start.
    /// </summary>
    private LocalServicesHost? services;

    public Backend(Settings settings, ILog log) => Ready = Task.Run(() => Connect(settings, log));

    /// <summary>The application's settings with every address and key filled in.</summary>
    public Task<AppSettings> Ready { get; }

    /// <summary>
    /// Failures leave here as StartupException, mostly with the original as cause, because
    /// CannotStart looks inside the cause to choose its sentence.
    /// </summary>
    public static LocalServicesHost StartServices(Settings settings, Action<Exception> onError)
    {
        try
        {
            var own = settings.Services with { OnError = onError };
            return LocalServicesHost.Start(settings.ServicesFolder, settings.Device.ContentFolder, own);
        }
        catch (DataFolderFullException full)
        {
            // Names the data folder as a whole, not the services folder below it.
            throw StartupException.DiskFull(settings.Device.DataFolder, full);
        }
        catch (PortInUseException taken)
        {
            throw new StartupException(
                $"the local services cannot start: port {taken.Port} is in use by another program; leave out --port "
                    + "to take a free one, or choose another",
                cause: taken
            );
        }
        catch (DataFileException place) when (place.Problem == DataFileProblem.Unwritable)
        {
            // A path where no file exists, even a missing one, is called a folder.
            var what = File.Exists(place.Path) ? "the file" : "the folder";
            throw new StartupException(
                $"cannot write to {what} {place.Path} of the local services: make it writable, or start with "
                    + $"--data and a folder of your own ({place.Detail})",
                cause: place
            );
        }
        catch (Exception error)
        {
            // A damaged database, missing content: each says what is wrong well enough.
            throw new StartupException($"the local services cannot start: {error.Message}", cause: error);
        }
    }

    /// <summary>
    /// WaitAny returns without rethrowing when Ready has failed, where Wait would throw out of
    /// Dispose.
    /// </summary>
    public void Dispose()
    {
        // A first start that is still filling the database is allowed to finish.
        Task.WaitAny(Ready);
        services?.Dispose();
    }

    private AppSettings Connect(Settings settings, ILog log)
    {
        var app = settings.App;
        if (app.DownloadUrl.Length == 0)
            services = StartServices(settings, log.Write);

        // A configured host ends in exactly one slash, so one ending in /api or /api/ gives /api/
        // and then /api/support. The services' own address is used unchanged.
        var address = services?.Address ?? app.DownloadUrl.TrimEnd('/') + "/";
        // With a configured host the secrets still come from the services folder, even when the
        // settings supply all three keys.
        var secrets = services?.Secrets ?? ServiceSecrets.LoadOrCreate(settings.ServicesFolder);
        return app with
        {
            DownloadUrl = address,
            PolicyUrl = Or(app.PolicyUrl, address),
            SupportUrl = Or(app.SupportUrl, address + "support"),
            BlankUrl = Or(app.BlankUrl, address + "blank"),
            ImageUrl = Or(app.ImageUrl, address + "images/"),
            InquiryUrl = Or(app.InquiryUrl, address + "support"),
            DivorUrl = Or(app.DivorUrl, address + "divor"),
            VerifyKey = Or(app.VerifyKey, secrets.VerifyKey),
            CipherKey = Or(app.CipherKey, secrets.CipherKey),
            DivorKey = Or(app.DivorKey, secrets.DivorKey),
        };
    }

    private static string Or(string set, string otherwise) => set.Length > 0 ? set : otherwise;
}
