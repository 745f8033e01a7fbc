namespace MorrowGate.UI;

public sealed partial class UI_Contents_MenuBox
{
    public LabelButton btn1st_Of1 = null!;
    public LabelButton btn1st_Of2 = null!,
        btn2nd_Of2 = null!;
    public LabelButton btn1st_Of3 = null!,
        btn2nd_Of3 = null!,
        btn3rd_Of3 = null!;

    private Node obj1Button = null!,
        obj2Buttons = null!,
        obj3Buttons = null!;

    private Label text1st_Of1 => btn1st_Of1.Label;
    private Label text1st_Of2 => btn1st_Of2.Label;
    private Label text2nd_Of2 => btn2nd_Of2.Label;
    private Label text1st_Of3 => btn1st_Of3.Label;
    private Label text2nd_Of3 => btn2nd_Of3.Label;
    private Label text3rd_Of3 => btn3rd_Of3.Label;

    protected override void Build() =>
        this.AsColumn(
                obj1Button = Column(btn1st_Of1 = LinkButton()),
                obj2Buttons = Column(btn1st_Of2 = LinkButton(), Divider(), btn2nd_Of2 = LinkButton()).Hidden(),
                obj3Buttons = Column(
                        btn1st_Of3 = LinkButton(),
                        Divider(),
                        btn2nd_Of3 = LinkButton(),
                        Divider(),
                        btn3rd_Of3 = LinkButton()
                    )
                    .Hidden()
            )
            .Padded(Theme.SmallGap)
            .Filled(Theme.Paper, Theme.ButtonRadius)
            .Shadowed();
}
