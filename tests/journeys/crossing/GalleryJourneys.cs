/*
 * Follows a picture to the gallery from the editor's export, the slot list's preview, an AI result
 * and a photo card. One test compares the files that two of these roads write; the other swaps in
 * a gallery that refuses and walks all four.
 */
using MorrowGate.Platform;

namespace MorrowGate.Tests.Journeys;

/// <summary>The four roads into the gallery.</summary>
public sealed class GalleryJourneys
{
    private const string Download = "Img_Download_Btn";

    [Fact]
    public void TheSlotListDownloadsTheSamePictureThatTheEditorExported()
    {
        using var app = AppDriver.SignedIn();
        app.StartAvatar();
        app.Wear(ePartsType.background, part => part.IsTransparentBackground);
        app.Tap("Save");
        app.Tap(Download);

        OpenPreviewFromExport(app);
        app.Tap(Download);

        // Compares whole files, so a difference in size, pixels or encoding fails.
        Assert.Equal(File.ReadAllBytes(app.Album()[0]), File.ReadAllBytes(app.Album()[1]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusalAtTheQuestionOrAtTheWritingIsNeverCalledASuccess(bool seemsAllowed)
    {
        // With false the permission itself is refused; with true it is granted and the writing
        // fails. The user must be told the same in both cases.
        var gallery = new RefusingGallery(seemsAllowed);
        using var app = AppDriver.SignedIn(new() { Facilities = desktop => desktop with { Gallery = gallery } });
        app.StartAvatar();
        app.Tap("Save");
        ExpectRefusal(Download);
        OpenPreviewFromExport(app);
        ExpectRefusal(Download);

        app.Tap(app.OpenResult()[0]);
        ExpectRefusal("Btn_AIimage_Save");
        app.Tap("Btn_AIimage_Photocard");
        ExpectRefusal("Btn_Photocard_Save");

        // One for each of the four roads, so a road that failed without offering the settings
        // would leave the count short.
        Assert.Equal(4, gallery.SettingsOpened);

        // After the tap, neither success text nor the overlay may be up. The second tap accepts
        // the offer to open the settings, which the gallery counts.
        void ExpectRefusal(string button)
        {
            app.Tap(button);
            Assert.False(app.Shows("Complete_Download") || app.Shows("Complete_Download_Image") || app.Game.OnLoading);
            app.Tap("Btn_Permission_Allow");
        }
    }

    /// <summary>
    /// Must be called on the export screen, and opens the first card of the slot list.
    /// </summary>
    private static void OpenPreviewFromExport(AppDriver app)
    {
        app.Back();
        app.WaitForHome().Tap("See_More");
        app.Tap(app.All<UI.UI_ContentsUnit_Avatar_Vertical>()[0]);
    }

    private sealed class RefusingGallery(bool seemsAllowed) : IGallery
    {
        public int SettingsOpened { get; private set; }

        public bool CanOpenSettings => true;

        public bool RequestPermission(string album) => seemsAllowed;

        public bool Save(byte[] png, string album, string name) => false;

        public void OpenSettings() => SettingsOpened++;
    }
}
