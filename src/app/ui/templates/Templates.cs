/*
 * Maps names to the templates of pages, popups and other loadable pieces. ByName runs List once,
 * when it is initialised, and keys each entry by its Template.Name. Listing an entry builds no
 * widgets: BuiltIn and Bundled only wrap a step that adds the component, and that step runs when
 * Template.Instantiate is called. The two helpers differ only in the IsBuiltIn flag.
 */
namespace MorrowGate.UI;

/// <summary>Every template that is loaded by name. A piece that only ever stands inside another needs no entry.</summary>
public static class Templates
{
    /// <summary>
    /// ToDictionary throws on a repeated name, and here that would make the whole class fail to
    /// initialise, so one duplicate entry blocks every lookup.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Template> ByName = List()
        .ToDictionary(template => template.Name);

    private static IEnumerable<Template> List()
    {
        // Start-up
        yield return BuiltIn<UI_Top_FadeInOut>();
        yield return BuiltIn<UI_Top_Debug>();
        yield return BuiltIn<UI_Page_Logo>();

        // Shared pieces
        yield return BuiltIn<UI_Popup_Common_Embedded>();
        // Built in, like the embedded popup, so that a message can be shown before any bundle is
        // loaded.
        yield return BuiltIn<UI_Toast_Message>();
        yield return Bundled<UI_Popup_Common>();
        yield return Bundled<UI_Popup_Common_A>();
        yield return Bundled<UI_Popup_Common_AB>();
        yield return Bundled<UI_Popup_Common_B>();
        yield return Bundled<UI_Popup_Common_C>();
        yield return Bundled<UI_Popup_Common_D>();
        // The abstract bases, such as UI_Popup_Common_Input, cannot stand in this list because
        // new() rules them out; their concrete layouts do.
        yield return Bundled<UI_Popup_Common_E>();
        yield return Bundled<UI_Popup_Common_F>();
        yield return Bundled<UI_Popup_Common_deleteID>();
        yield return Bundled<UI_Popup_Common_G>();
        // Lookup goes by exact class name, so a derived popup needs its own entry beside its base.
        yield return Bundled<UI_Popup_Common_G2>();
        yield return Bundled<UI_Popup_Common_H>();
        yield return Bundled<UI_Popup_ImageSelect>();
        yield return Bundled<UI_Popup_Media_Upload>();

        // Server connection
        yield return Bundled<UI_Popup_Webview>();
        yield return Bundled<UI_Page_Webview>();

        // Avatar maker
        yield return Bundled<UI_Page_Avatar_List>();
        yield return Bundled<UI_Page_Drawing_Style>();
        yield return Bundled<UI_Page_Avatar_Making>();
        yield return Bundled<UI_Page_Paid_Parts>();
        yield return Bundled<UI_Page_Avatar_Download>();

        // AI image studio
        yield return Bundled<UI_Page_AIimage_Style>();
        yield return Bundled<UI_Page_AIimage_Making>();
        yield return Bundled<UI_Page_AIimage_Loading>();
        yield return Bundled<UI_Page_AIimage_Result>();
        yield return Bundled<UI_Page_AIimage_Photocard>();
        yield return Bundled<UI_Contents_Overlay_Text>();
        // Each design brings a finished template, whose name must differ from all others here.
        // ByName is still null while this loop runs, so nothing that it sets off may look a
        // template up.
        foreach (var frame in FrameDesign.All)
            yield return frame.Template;

        // Home, community and shop
        yield return Bundled<UI_Page_Main>();
        yield return Bundled<UI_Page_Rank>();
        yield return Bundled<UI_Popup_Event>();
        yield return Bundled<UI_Popup_Tutorial>();

        // Shop, detail and messages
        yield return Bundled<UI_Page_Shop>();
        yield return Bundled<UI_Popup_Shop_Package>();
        yield return Bundled<UI_Popup_Shop_Slot>();
        yield return Bundled<UI_Page_Shop_Buy_Energy>();
        yield return Bundled<UI_Page_Shop_Coins>();
        yield return Bundled<UI_Page_Coin_History>();
        yield return Bundled<UI_Page_AvatarDetail>();
        yield return Bundled<UI_Popup_Report>();
        yield return Bundled<UI_Page_Notification>();
        yield return Bundled<UI_Page_Mailbox>();

        // Account and settings
        yield return Bundled<UI_Page_Login>();
        yield return Bundled<UI_Page_Sign_Up>();
        yield return Bundled<UI_Page_Settings>();
        yield return Bundled<UI_Page_Settings_LoginInfo>();
        yield return Bundled<UI_Page_Settings_WriterInfo>();
        yield return Bundled<UI_Page_Settings_PushNoti>();
        yield return Bundled<UI_Page_Settings_Language>();
        yield return Bundled<UI_Page_Settings_Device>();
        yield return Bundled<UI_Page_Settings_Notice>();
        yield return Bundled<UI_Page_Settings_FAQ>();
        yield return Bundled<UI_Page_Setting_Condition>();
        yield return Bundled<UI_Popup_Image_Policy>();
        yield return Bundled<UI_Popup_Policy>();
        yield return Bundled<UI_Popup_Edit_Email>();

        // Developer screens
        yield return Bundled<UI_Page_PX_Test>();
    }

    /// <summary>
    /// The key is the bare class name without its namespace: renaming T changes the name to load it
    /// by, and equal class names from two namespaces would collide.
    /// </summary>
    private static Template BuiltIn<T>()
        where T : Component, new() => new(typeof(T).Name, isBuiltIn: true, node => node.Add<T>());

    private static Template Bundled<T>()
        where T : Component, new() => new(typeof(T).Name, isBuiltIn: false, node => node.Add<T>());
}
