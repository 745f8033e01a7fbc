namespace MorrowGate.LocalServices;

/// <summary>Builds the services' features and gives each its paths.</summary>
internal static class Wiring
{
    public static void Connect(
        IEndpointRouteBuilder routes,
        Database database,
        string dataFolder,
        BuiltContent content,
        ServiceSettings settings,
        ServiceSecrets secrets
    )
    {
        var languages = new Languages();
        var parts = PartRow.ReadAll(content);
        var catalogue = new Catalogue(content, parts);
        var images = new ImageStore(dataFolder);
        var samples = new SampleAvatars(database, parts, new AvatarPainter(content), images);
        samples.AddOnce(settings.SampleAvatars);

        var backend = new Backend(database, languages);
        new SignUpOperations(settings, secrets).AddTo(backend);
        new SessionOperations(secrets, images).AddTo(backend);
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
        new StorageFiles(content, images, samples).Map(routes);
        new SignInPages(database, languages).Map(routes);
        new VerificationPages(database, languages).Map(routes);
        TermsPages.Map(routes);
        new PushEndpoints(database).Map(routes);
    }
}
