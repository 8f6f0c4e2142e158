namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A world's canvases: lays them out, hands them the pointer and the keyboard, and says what they look like.</summary>
public sealed class UserInterface
{
    const float NearestDistance = 0.1f;

    readonly World world;
    readonly PointerRouter pointers;
    readonly List<Canvas> canvases = [];
    readonly List<(Canvas Canvas, float Rank)> sorted = [];
    readonly List<Button> buttons = [], pressedByKey = [];
    Painter? painter;
    AudioSource? speaker;
    Language language;

    internal UserInterface(World world)
    {
        this.world = world;
        pointers = new PointerRouter(world, this);
    }

    /// <summary>The language of fixed labels: the last known one that the preference named.</summary>
    public Language Language => language = world.Preferences.GetText(Localization.PreferenceKey) switch
    {
        nameof(Language.English) => Language.English,
        nameof(Language.Russian) => Language.Russian,
        _ => language,
    };

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value && previous.Exists()) previous.OnFocusLost();
        }
    }

    public GlyphAtlas Glyphs => Painter.Atlas;

    /// <summary>An object drawn over the rest of its canvas and free of masks, until it is hidden or a press lands outside it.</summary>
    internal SceneObject? Popup
    {
        get => field.Exists() && field.IsActiveInScene ? field : null;
        set;
    }

    // Made on first use, so that a game without a window has no glyph atlas.
    Painter Painter => painter ??= new Painter();

    /// <summary>The topmost object of the overlays that takes the pointer at a point of the screen.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint)
    {
        if (Popup is { } popup && HitTest.Find(popup, screenPoint) is { } inPopup) return inPopup;

        SortOverlays();
        for (var i = sorted.Count - 1; i >= 0; i--)
            if (HitTest.Find(sorted[i].Canvas.Object, screenPoint) is { } hit) return hit;

        return null;
    }

    /// <summary>The overlays' active objects in the order of their drawing. Slow: for checks, not for every frame.</summary>
    public List<SceneObject> DrawingOrder()
    {
        SortOverlays();
        var trees = sorted.Select(entry => entry.Canvas.Object.Tree().Where(item => item.IsActiveInScene));
        return [.. trees.SelectMany(tree => tree.OrderBy(item => item.IsUnder(Popup)))];
    }

    /// <summary>Brings every canvas's layout up to date, which otherwise happens at the end of the frame.</summary>
    public void LayOut()
    {
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsRoot) canvases[i].Settle();
    }

    /// <summary>The overlays, in screen pixels. The mesh holds until the next painting.</summary>
    public WidgetMesh PaintOverlays()
    {
        SortOverlays();
        return PaintSorted(static (painter, canvas, _, popup) => painter.PaintOverlay(canvas, popup), Popup);
    }

    /// <summary>The world canvases on some layers, the farthest from the eye first. The mesh holds until the next painting.</summary>
    /// <param name="focalLength">The pixels that one unit covers at a distance of one.</param>
    public WidgetMesh PaintWorldCanvases(Vector3 eye, float focalLength, LayerMask layers)
    {
        sorted.Clear();
        foreach (var canvas in canvases)
            if (canvas.Space == CanvasSpace.World && layers.Contains(canvas.Object.Layer) && canvas.IsRoot)
                Rank(canvas, -MathF.Max(eye.DistanceTo(canvas.Object.Position), NearestDistance));

        return PaintSorted(static (painter, canvas, rank, focal) => painter.PaintInWorld(canvas, focal / -rank), focalLength);
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void AddButton(Button button) => buttons.Add(button);

    internal void RemoveButton(Button button) => buttons.Remove(button);

    /// <summary>From a source of its own, as a click often hides its button or ends the scene. Paused, it would only sound late.</summary>
    internal void Play(SoundClip sound)
    {
        if (world.Audio.IsPaused) return;

        if (!speaker.Exists()) speaker = world.Add(new SceneObject("Interface sounds") { OutlivesScene = true }).Add<AudioSource>();
        speaker.PlayOnce(sound);
    }

    internal void HandleInput() => world.Log.Guard(this, static screen =>
    {
        screen.pointers.Route();
        if (screen.DismissPopupByKey()) return;

        screen.PressShortcuts();
        screen.Focus?.Edit();
    });

    // Escape closes an open list as a press outside it would, and goes no further, so that it does not also close the screen beneath.
    bool DismissPopupByKey()
    {
        if (Popup is not { } popup || !world.Input.WentDown(Key.Escape)) return false;

        popup.Active = false;
        return true;
    }

    // All are chosen before any is pressed, so that a panel that one press closes does not let the same key reach the one beneath.
    void PressShortcuts()
    {
        foreach (var button in buttons)
            if (button.Shortcut != Key.None && world.Input.WentDown(button.Shortcut) && button.Interactable && IsUncovered(button))
                pressedByKey.Add(button);

        foreach (var button in pressedByKey) button.PressByKey();
        pressedByKey.Clear();
    }

    /// <summary>Whether a click in the middle of a control would reach it. Only overlays can cover one another.</summary>
    bool IsUncovered(Control control)
    {
        var canvas = control.Object.GetInParents<Canvas>();
        while (canvas is { IsRoot: false }) canvas = canvas.Object.Parent!.GetInParents<Canvas>();
        if (canvas?.Space != CanvasSpace.Overlay) return true;

        return ObjectAt(control.Rect.ScreenArea.Centre)?.IsUnder(control.Object) == true;
    }

    /// <summary>Ends typing and closes the pop-up unless a press is on them.</summary>
    /// <returns>Whether the press is used up by closing the pop-up.</returns>
    internal bool DismissFor(SceneObject? pressed)
    {
        if (HitTest.Nearest<TextField>(pressed) != Focus) Focus = null;
        if (Popup is not { } popup || pressed?.IsUnder(popup) == true) return false;

        popup.Active = false;
        return true;
    }

    void SortOverlays()
    {
        sorted.Clear();
        foreach (var canvas in canvases)
            if (canvas.Space == CanvasSpace.Overlay && canvas.IsRoot) Rank(canvas, canvas.Order);
    }

    void Rank(Canvas canvas, float rank)
    {
        var place = sorted.Count;
        while (place > 0 && sorted[place - 1].Rank > rank) place--;
        sorted.Insert(place, (canvas, rank));
    }

    WidgetMesh PaintSorted<T>(Action<Painter, Canvas, float, T> paint, T detail)
    {
        var edition = Glyphs.Edition;
        PaintAll();

        // Wiping a full atlas has spoilt the letters that were painted before.
        if (Glyphs.Edition != edition) PaintAll();
        return Painter.Mesh;

        void PaintAll()
        {
            Painter.Mesh.Clear();
            foreach (var (canvas, rank) in sorted) paint(Painter, canvas, rank, detail);
        }
    }
}
