namespace MorrowGate;

/// <summary>Saving a picture to the gallery, with the question that a refusal leads to.</summary>
public static class GalleryShortcuts
{
    private const string NameLetters = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>True when the album may be written. Otherwise the user is told, and the caller does nothing more.</summary>
    public static bool RequireGallery(this IGameUI ui, string album)
    {
        var isGranted = Facilities.Current.Gallery.RequestPermission(album);
        if (!isGranted)
            ui.AskForGalleryPermission();
        return isGranted;
    }

    /// <summary>
    /// Encodes and writes a picture under a random name, off the main thread, and then disposes it. It outlives the page,
    /// which shows nothing of it once it has gone.
    /// </summary>
    /// <param name="onSaved">Runs only when the file is whole on the disk.</param>
    public static Routine SaveToGallery(this IGame game, Texture picture, string album, Action onSaved)
    {
        var (gallery, random) = (Facilities.Current.Gallery, Runtime.Current.Random);
        var name = $"{random.GetString(NameLetters, 8)}.{random.GetString(NameLetters, 3)}";
        return game.SurrogateMono.StartRoutine(JobSave(), Lifetime.OfActingWork("a save to the gallery").Lasting);

        IEnumerator JobSave()
        {
            var saving = Runtime.Current.Compute(() =>
            {
                using (picture)
                    return gallery.Save(picture.EncodePng(), album, name);
            });
            yield return saving;
            if (saving.Value)
                onSaved();
            else
                ((IGameUI)game).AskForGalleryPermission();
        }
    }

    private static void AskForGalleryPermission(this IGameUI ui) =>
        ui.Ask(
            "Desc_Gallery_Permission_Denied",
            "Btn_Permission_Allow",
            "Btn_Permission_Close",
            () =>
            {
                if (Facilities.Current.Gallery is { CanOpenSettings: true } gallery)
                    gallery.OpenSettings();
                else
                    ui.Toast("Toast_Error_Device_Settings", UI_Toast_Message.eIconType.SadFace);
            }
        );
}
