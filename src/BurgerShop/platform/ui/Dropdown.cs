namespace BurgerShop.Platform.UI;

/// <summary>
/// A list of entries with a chosen one. Setting <see cref="Value"/> to a new value calls the change handlers,
/// so a value set before any handler is attached triggers nothing.
/// </summary>
public sealed class Dropdown : Component
{
    private readonly List<Action<int>> listeners = new();
    private int value;

    public List<string> Options { get; } = new();

    public bool IsOpen { get; set; }

    /// <summary>Index of the entry under the pointer while open, or -1.</summary>
    public int HoveredOption { get; internal set; } = -1;

    public bool Interactable { get; set; } = true;

    public int Value
    {
        get => value;
        set
        {
            var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (clamped == this.value)
            {
                return;
            }

            this.value = clamped;
            var n = listeners.Count;
            for (var i = 0; i < n && i < listeners.Count; i++)
            {
                listeners[i](clamped);
            }
        }
    }

    public void AddListener(Action<int> onChanged) => listeners.Add(onChanged);

    public void RemoveAllListeners() => listeners.Clear();

    public string CurrentText => value >= 0 && value < Options.Count ? Options[value] : string.Empty;

    protected internal override Component? CloneForCopy() => null;
}
