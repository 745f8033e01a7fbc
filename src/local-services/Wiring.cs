namespace MorrowGate.LocalServices;

/// <summary>Builds the services' features and gives each its paths.</summary>
internal static class Wiring
{
    public static void Connect(
        IEndpointRouteBuilder routes,
        Database database,
        Languages languages,
        string dataFolder,
        BuiltContent content,
        ServiceSettings settings,
        ServiceSecrets secrets
    )
    {
        var parts = PartRow.ReadAll(content);
        var catalogue = new Catalogue(content, parts);
        var images = new ImageStore(dataFolder);
        database.Run(images.Tidy);
        var painter = new AvatarPainter(content);
        var samples = new SampleAvatars(database, content, parts, painter, images);
        samples.AddOnce(settings.SampleAvatars);

        var options = new PortraitOptions(content);
        var drawings = new DrawingQueue(settings, images);
        var easel = new Easel(database, new PortraitPainter(painter, options, parts.Values), images);
        database.CatchUp = DrawingQueue.DeliverFinished;

        var backend = new Backend(database, languages, new Receipts(settings.OnError));
        new SignUpOperations(settings, secrets).AddTo(backend);
        new SessionOperations(secrets, images, drawings).AddTo(backend);
        new VerificationOperations(settings).AddTo(backend);
        new AvatarOperations(parts, images).AddTo(backend);
        FeedOperations.AddTo(backend);
        new ReportOperations(settings).AddTo(backend);
        new EditorialOperations(content).AddTo(backend);
        NotificationOperations.AddTo(backend);
        new CatalogueOperations(catalogue).AddTo(backend);
        new PurchaseOperations(catalogue).AddTo(backend);
        HistoryOperations.AddTo(backend);
        new MailboxOperations(catalogue).AddTo(backend);
        new DrawingOperations(settings).AddTo(backend);
        backend.Map(routes);

        new ConfigurationDocuments(settings, content).Map(routes);
        new StorageFiles(content, images, path => samples.TryPaint(path) || easel.TryPaint(path)).Map(routes);
        new SignInPages(database, languages).Map(routes);
        new VerificationPages(database, languages).Map(routes);
        new SupportPage(languages).Map(routes);
        TermsPages.Map(routes);
        new DrawingEndpoints(database, secrets, options, drawings, easel).Map(routes);
        new PushEndpoints(database).Map(routes);
    }
}
