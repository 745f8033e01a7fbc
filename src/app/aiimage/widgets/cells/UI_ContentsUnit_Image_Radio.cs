/*
 * Shows an option as a thumbnail with its wording below, and marks the choice with an outline and
 * bold accent text. SetData needs the settings and the sprite source from Initialize, so that has
 * to run first.
 */
namespace MorrowGate.UI;

/// <summary>An option shown as a picture over its wording.</summary>
public sealed class UI_ContentsUnit_Image_Radio : OneChoiceUnit
{
    private Image image = null!;
    private Label txtTitle = null!;

    public override void SetData(AIimageData option)
    {
        base.SetData(option);
        txtTitle.Text = option.value;
        // White lifts the tint that Build gives the empty thumbnail, which would otherwise colour
        // the picture. Without a sprite name the wording still appears.
        if (settings.SpriteNameOf(option) is { } name)
            (image.Sprite, image.Color) = (iUI.GetSprite(name), Color.White);
        else
            Debug.LogError($"There is no picture for {option.value}.");
    }

    protected override void Build()
    {
        var tile = Layers(image = Thumbnail().Tinted(Theme.Surface), Tag().Pinned(Alignment.TopRight, -Theme.SmallGap))
            .Shaped(1)
            .Filled(Theme.Surface, Theme.CardRadius);
        this.AsColumn(tile, txtTitle = Tiny().Centered().Shrinking()).Spaced(Theme.SmallGap);
        toggle = Node.Add<Toggle>().ReactingOn(tile);
        toggle.Values.Subscribe(isOn =>
        {
            image.Outlined(Theme.Accent, isOn ? Theme.RingWidth : 0);
            (txtTitle.Bold, txtTitle.Color) = (isOn, isOn ? Theme.Accent : Theme.Quiet);
        });
    }
}
