namespace MorrowGate.UI;

// Pictures that are downloaded.
public static partial class Kit
{
    /// <summary>A thumbnail that fetches its picture from the image storage. Give it a size or a shape.</summary>
    public static WebPicture WebPicture(float radius = Theme.CardRadius) => Thumbnail(radius).Node.Add<WebPicture>();
}
