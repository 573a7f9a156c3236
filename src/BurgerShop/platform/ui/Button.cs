namespace BurgerShop.Platform.UI;

/// <summary>
/// A clickable element. A click is a press and a release over the same button while it is interactable.
/// Its caption is the text of the label on its first child.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> listeners = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Set by the UI each frame for the renderer's tints.</summary>
    public bool Hovered { get; internal set; }

    public bool Pressed { get; internal set; }

    public int ClickCount { get; private set; }

    public void AddListener(Action onClick) => listeners.Add(onClick);

    public void RemoveAllListeners() => listeners.Clear();

    public int ListenerCount => listeners.Count;

    /// <summary>The text of the first child's label, or empty when there is none.</summary>
    public string Caption
    {
        get => CaptionLabel?.Text ?? string.Empty;
        set
        {
            var l = CaptionLabel;
            if (l is not null)
            {
                l.Text = value;
            }
        }
    }

    public Label? CaptionLabel => Object.ChildCount > 0 ? Object.GetChild(0).Get<Label>() : null;

    /// <summary>Clicks the button from a keyboard shortcut: nothing happens unless it is interactable and shown.</summary>
    public void Press()
    {
        if (Interactable && Object.ActiveInHierarchy)
        {
            Click();
        }
    }

    /// <summary>Runs the click handlers, as a click does; handlers added during the click wait for the next one.</summary>
    internal void Click()
    {
        ClickCount++;
        var n = listeners.Count;
        for (var i = 0; i < n && i < listeners.Count; i++)
        {
            listeners[i]();
            if (!Object.Alive())
            {
                return;
            }
        }
    }

    protected internal override Component? CloneForCopy()
    {
        // A copied button starts without handlers: handlers are wired to the original's scene objects.
        return new Button { Interactable = Interactable };
    }
}
