using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace MorrowGate.LocalServices;

/// <summary>
/// The backend, the download storage, the web pages and push messaging behind one loopback address. Hosts share
/// nothing, so any number can run in one process.
/// </summary>
public sealed class LocalServicesHost : IAsyncDisposable, IDisposable
{
    private readonly WebApplication server;
    private readonly Database database;

    // The pages and the answers to their failures speak the same language.
    private readonly Languages languages = new();

    private LocalServicesHost(string dataFolder, ServiceSettings settings)
    {
        // A file where the services keep a folder, or a folder that cannot be written, would fail every save that
        // writes there, long after the start. Parents come first, so a folder yet to be made is made where it can be.
        foreach (var folder in ImageStore.FoldersIn(dataFolder).Prepend(dataFolder))
            if (File.Exists(folder))
                throw new DataFileException(folder, DataFileProblem.NotAFolder);
            else if (Directory.Exists(folder))
                PrivateFile.ProbeWriting(folder);
        Directory.CreateDirectory(dataFolder);
        // What a killed writer left unfinished; nothing writes here before the services start.
        PrivateFile.RemoveDrafts(dataFolder);
        // Keys or pictures show that the folder has been started before, so a store missing from it is lost, not due.
        // The keys are made after the store: a first start cut short in between is then a first start again.
        var stored = ServiceSecrets.Load(dataFolder);
        database = new Database(dataFolder, settings.Clock, isNew: stored is null && !ImageStore.HoldsAny(dataFolder));
        try
        {
            // New keys in a folder of accounts would lock every stored sign-in out.
            Secrets =
                stored
                ?? (
                    database.Run(db => db.Exists("SELECT 1 FROM accounts"))
                        ? throw new DataFileException(
                            Path.Combine(dataFolder, ServiceSecrets.FileName),
                            DataFileProblem.Missing
                        )
                        : ServiceSecrets.LoadOrCreate(dataFolder)
                );
            server = CreateServer(dataFolder, settings, languages);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>The download address, ending with "/". Everything else is found from there.</summary>
    public string Address => server.Urls.Single() + "/";

    /// <summary>What stands in front of every stored picture's path.</summary>
    public string ImageUrl => Address + ImageStore.Route;

    /// <summary>The drawing service's base address, which has no final "/".</summary>
    public string DivorUrl => Address + DrawingEndpoints.Route;

    public ServiceSecrets Secrets { get; }

    /// <summary>Starts the services and returns once they listen.</summary>
    /// <param name="dataFolder">Where accounts, pictures and secrets are kept; made if missing.</param>
    /// <param name="contentFolder">What the content builder made.</param>
    public static Task<LocalServicesHost> StartAsync(
        string dataFolder,
        string contentFolder,
        ServiceSettings? settings = null
    ) => Task.Run(() => Start(dataFolder, contentFolder, settings));

    /// <inheritdoc cref="StartAsync"/>
    /// <exception cref="DataFileException">
    /// A file of the data folder is damaged, gone or in the place of a folder, or a folder cannot be written.
    /// </exception>
    /// <exception cref="DataFolderFullException">The disk has no room for what the start writes.</exception>
    /// <exception cref="PortInUseException">The port of the settings is taken.</exception>
    public static LocalServicesHost Start(string dataFolder, string contentFolder, ServiceSettings? settings = null)
    {
        settings ??= new();
        dataFolder = Path.GetFullPath(dataFolder);
        try
        {
            return StartIn(dataFolder, contentFolder, settings);
        }
        catch (Exception failure) when (DiskSpace.RanOut(failure, dataFolder))
        {
            throw new DataFolderFullException(dataFolder, failure);
        }
    }

    /// <summary>Pushes a notification to every device that has subscribed to the topic.</summary>
    public void Announce(string topic, string title, string body) =>
        database.Run(db => PushQueue.SendToTopic(db, topic, title, body));

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static LocalServicesHost StartIn(string dataFolder, string contentFolder, ServiceSettings settings)
    {
        var host = new LocalServicesHost(dataFolder, settings);
        try
        {
            var content = new BuiltContent(Path.GetFullPath(contentFolder));
            Wiring.Connect(host.server, host.database, host.languages, dataFolder, content, settings, host.Secrets);
            // On the thread pool, so that a caller's synchronisation context is not waited for while it waits.
            Task.Run(() => host.server.StartAsync()).GetAwaiter().GetResult();
            return host;
        }
        catch (IOException taken) when (taken.InnerException is AddressInUseException)
        {
            host.Dispose();
            throw new PortInUseException(settings.Port, taken);
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    private static WebApplication CreateServer(string dataFolder, ServiceSettings settings, Languages languages)
    {
        // The empty builder reads no configuration and watches no files.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, settings.Port);
                kestrel.Limits.MaxRequestBodySize = Fields.MaxBodyBytes;
                kestrel.RequestHeaderEncodingSelector = ReceiptKey.EncodingOf;
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();

        var server = builder.Build();
        server.Use(new ErrorAnswers(settings.OnError, languages, dataFolder).GuardAsync);
        return server;
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the services run in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
