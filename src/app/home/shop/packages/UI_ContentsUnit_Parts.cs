/*
 * Draws one part's picture under a ring and reports a click with itself as the argument. Both
 * SetData overloads change the picture and then set the ring anew, so a reused cell does not keep
 * the ring of its former part.
 */
namespace MorrowGate.UI;

/// <summary>A part's picture on a tile, outlined while it is worn.</summary>
public sealed class UI_ContentsUnit_Parts : Component
{
    public Action<UI_ContentsUnit_Parts>? onClick;

    private Image imgParts = null!,
        imgOutline = null!;
    private ImageAspectRatioFitter fitParts = null!;

    public void SetData(SubItemStructure item)
    {
        ShowPicture(item.img_url);
        SetEquiped(false);
    }

    public void SetData(PartsData part)
    {
        ShowPicture(part.img_name);
        // A part that is worn but still on the paid list gets no ring.
        SetEquiped(part.isEquiped_Mod && !part.isPaidList_Mod);
    }

    public void SetEquiped(bool isEquiped) => imgOutline.SetActive(isEquiped);

    protected override void Build()
    {
        imgOutline = Ring(Theme.ButtonRadius).Covering().Hidden();
        this.AsLayers(imgParts = Picture(), imgOutline)
            .Padded(Theme.Gap - 2)
            .Shaped(1)
            .Filled(Theme.Surface, Theme.ButtonRadius);
        fitParts = imgParts.Node.Add<ImageAspectRatioFitter>();
        // The handler is looked up at the click, so onClick may be assigned after the cell is
        // built.
        BareButton(Node).WhenClicked(() => onClick?.Invoke(this));
    }

    private void ShowPicture(string name)
    {
        imgParts.Sprite = SpriteNamed(name);
        fitParts.SetAspectRatioFitter();
    }
}
