/*
 * Keeps at most one live copy of each catalogue member in four maps, one per panel, where a null
 * value means that the member is known but has no copy. A request turns a class name into an
 * EName, looks for a live copy with GetUILoaded and otherwise has CreateUI make one from the
 * template and enter it in the map. Popups take two more steps: IsWithheld can refuse them, and
 * Claim hands them to the work that asks. UnloadUI sets the entry back to null, so the next
 * request makes a new copy.
 */
using EName = MorrowGate.UI.UIHeader.EName;

namespace MorrowGate;

// The screen manager's pieces: one live copy of each catalogue member, made from its template on first request.
public partial class GameManager : IGameUI
{
    private readonly Dictionary<EName, Node?> dicContents = [];
    private readonly Dictionary<EName, Node?> dicPopup = [];
    private readonly Dictionary<EName, Node?> dicPage = [];
    private readonly Dictionary<EName, Node?> dicTop = [];

    public WrapperObject<EName> UIName { get; } = new();

    public UI.Base? CurPage { get; private set; }

    public T? GetUI<T>()
        where T : UI.Base
    {
        // A withheld popup leaves before PieceOf, so a refusal does not log the failure line that
        // a missing piece does.
        var name = NameOf<T>();
        if (name is { } number && IsWithheld(number))
            return null;
        return PieceOf<T>(name is { } known ? GetUI(known) : null);
    }

    public Node? GetUI(EName number)
    {
        if (IsWithheld(number))
            return null;
        if (GetUILoaded(number) is { } live)
            return Claim(number, live);
        var copy = GetUIFromPool(number) is { } template ? CreateUI(number, template, storeInDic: true) : null;
        // Only a new copy moves CurPage here; a live one that is found again leaves it alone,
        // whereas GetUIAsync moves it for both.
        if (copy is not null)
            CurPage = copy.Get<UI.Base>();
        return Claim(number, copy);
    }

    public void GetUIAsyc<T>(Action<T?> onComplete)
        where T : UI.Base
    {
        if (NameOf<T>() is { } name)
            GetUIAsync(name, copy => onComplete(PieceOf<T>(copy)));
        else
            onComplete(PieceOf<T>(null));
    }

    /// <summary>
    /// The callback runs at once when a live copy or a kept template exists. It does not run if the
    /// manager is destroyed before the template arrives.
    /// </summary>
    public void GetUIAsync(EName number, Action<Node?> onComplete)
    {
        if (GetUILoaded(number) is { } live)
            Deliver(live);
        else
            LoadUIAsync(number, Deliver, storeInDic: true);

        void Deliver(Node? copy)
        {
            // The callback comes first, so inside it CurPage is still the previous piece.
            onComplete(Claim(number, copy));
            if (copy is not null)
                CurPage = copy.Get<UI.Base>();
        }
    }

    /// <summary>The live copy, if there is one. Nothing is loaded.</summary>
    public Node? GetUILoaded(EName number) =>
        MapOf(number).GetValueOrDefault(number) is { IsDestroyed: false } copy ? copy : null;

    public T? GetUILoaded<T>()
        where T : UI.Base => NameOf<T>() is { } name ? GetUILoaded(name)?.Get<T>() : null;

    public bool IsUIActive(EName number) => GetUILoaded(number) is { ActiveSelf: true };

    public bool IsUIActive<T>()
        where T : UI.Base => GetUILoaded<T>() is { Node.ActiveSelf: true };

    public T? ShowUI<T>()
        where T : UI.Base
    {
        var piece = GetUI<T>();
        piece?.Show();
        return piece;
    }

    /// <summary>
    /// Goes through GetUI, so a popup stays as it is when the acting work may not show one.
    /// </summary>
    public void HideUI<T>()
        where T : UI.Base => GetUI<T>()?.SetActive(false);

    public void HideUIs(Dictionary<EName, Node?> map)
    {
        // The array keeps the walk valid if hiding one piece leads to a change of the map or of
        // another piece's state.
        foreach (var copy in ActiveIn(map).ToArray())
            copy.SetActive(false);
    }

    public void HideAllUIs()
    {
        foreach (var map in AllMaps)
            HideUIs(map);
    }

    public void DestroyUI<T>()
        where T : UI.Base
    {
        if (NameOf<T>() is { } name)
            UnloadUI(name);
    }

    /// <summary>
    /// Finds the entry by the node's name, which CreateUI sets to the member's name. A name outside
    /// the catalogue does nothing.
    /// </summary>
    public void DestroyUI(UI.Base ui)
    {
        if (UIName.HasValue(ui.Node.Name))
            UnloadUI(UIName[ui.Node.Name]);
    }

    /// <summary>Destroys every piece on the panel of a marker.</summary>
    public void DestroyUIs(EName name)
    {
        foreach (var number in MapOfPanel(name)?.Keys.ToArray() ?? [])
            UnloadUI(number);
    }

    public void DestroyAllUIs()
    {
        foreach (var number in AllMaps.SelectMany(map => map.Keys).ToArray())
            UnloadUI(number);
    }

    public bool IsAnyPopupActive() => ActiveIn(dicPopup).Any();

    public void HidePopupsOf(Lifetime visit)
    {
        // The whole scene is going.
        if (IsDestroyed)
            return;
        // Claim renews the owner on each fetch: a popup opened in visit A and fetched again in
        // visit B goes with B, not with A.
        foreach (var popup in ActiveIn(dicPopup).Where(popup => (popup.Owner as Lifetime)?.Visit == visit).ToArray())
            popup.SetActive(false);
        // Ended holds must drop now, and the overlay's place depends on which popups are still
        // active.
        Scene.Loading.Refresh();
    }

    /// <summary>
    /// With active popups at sibling indexes 2 and 5, the one at 5 passes and the one at 2 fails. A
    /// popup does not block itself, because equal indexes pass.
    /// </summary>
    public bool IsFrontPopup(int popupName, Node popupObj) =>
        ActiveIn(dicPopup).All(popup => popup.SiblingIndex <= popupObj.SiblingIndex);

    /// <summary>Sets up the screen manager, on the first frame.</summary>
    protected virtual void InitializeUI()
    {
        ObjCanvasForCapture.SetActive(false);
        BuildPanelMaps();
        AdoptPieces(EName.PAGE_PANEL);
        // Hides what the scene placed there, whether adopted or not, so that these panels start
        // empty.
        foreach (var child in pagePanel.Children.Concat(contentsPanel.Children).ToArray())
            child.SetActive(false);
        StartRoutine(JobToasts(), Lifetime.Application);
    }

    /// <summary>
    /// Gives each member that has a panel its key, which UnloadUI needs to find. TryAdd leaves a
    /// copy that is already entered in place.
    /// </summary>
    protected void BuildPanelMaps()
    {
        foreach (var name in Enum.GetValues<EName>().Where(name => UIHeader.PanelOf(name) is not null))
            MapOf(name).TryAdd(name, null);
    }

    /// <summary>Takes over the pieces that the scene has placed on the panel of a marker.</summary>
    protected void AdoptPieces(EName marker)
    {
        foreach (var child in PanelOf(marker)?.GetChildren() ?? [])
        {
            if (!UIName.HasValue(child.Name) || UIHeader.PanelOf(UIName[child.Name]) != marker)
                continue;
            child.Get<UI.Base>()?.SetUp(this);
            MapOfPanel(marker)![UIName[child.Name]] = child;
        }
    }

    private Dictionary<EName, Node?>[] AllMaps => [dicContents, dicPopup, dicPage, dicTop];

    /// <summary>
    /// Class and member are linked by spelling alone, so renaming just one of them makes the
    /// lookups by type fail.
    /// </summary>
    private EName? NameOf<T>() => UIName.HasValue(typeof(T).Name) ? UIName[typeof(T).Name] : null;

    // A popup works for whoever asked for it: its buttons, its back key and what it begins. A page is its state's.
    private Node? Claim(EName number, Node? copy)
    {
        if (copy is not null && MapOf(number) == dicPopup)
            copy.Owner = Lifetime.OfActingWork("a popup");
        return copy;
    }

    // A late answer neither opens nor closes a popup over a screen other than its own.
    private bool IsWithheld(EName number) => MapOf(number) == dicPopup && !Lifetime.MayShow("a popup");

    private static T? PieceOf<T>(Node? copy)
        where T : UI.Base
    {
        var piece = copy?.Get<T>();
        if (piece is null)
            Debug.LogErrorFormat("Failed UIManager.GetUI<{0}>", typeof(T).Name);
        return piece;
    }

    private void UnloadUI(EName name)
    {
        if (!MapOf(name).TryGetValue(name, out var copy))
            return;
        // The entry is cleared before the node is destroyed, so code that runs meanwhile finds no
        // live copy. The template stays in dicPool.
        MapOf(name)[name] = null;
        copy?.Destroy();
        ArrangePanels();
    }

    /// <summary>
    /// A member without a mapped panel falls back to the page map, so callers need no null check.
    /// </summary>
    private Dictionary<EName, Node?> MapOf(EName name) => MapOfPanel(UIHeader.PanelOf(name)) ?? dicPage;

    private Dictionary<EName, Node?>? MapOfPanel(EName? marker) =>
        marker switch
        {
            EName.POPUP_PANEL => dicPopup,
            EName.PAGE_PANEL => dicPage,
            EName.CONTENTS_PANEL => dicContents,
            EName.TOP_PANEL => dicTop,
            _ => null,
        };

    /// <summary>
    /// Skips empty entries and copies destroyed elsewhere. The sequence is lazy, so callers that
    /// change what it reads take an array first.
    /// </summary>
    private static IEnumerable<Node> ActiveIn(Dictionary<EName, Node?> map) =>
        map.Values.OfType<Node>().Where(copy => copy is { ActiveSelf: true, IsDestroyed: false });
}
