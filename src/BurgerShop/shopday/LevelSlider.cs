using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// A level from 0 to 100 % as a bar between a minus and a plus button: the bar follows the pointer while it
/// is pressed on it, the buttons step by 10; every change is handed on at once.
/// </summary>
public sealed class LevelSlider : Behaviour
{
    public const int Step = 10;

    private string[] percents = [];

    public Button? Bar, Less, More;
    public Image? Fill;
    public Label? Text;
    public Func<int>? Get;
    public Action<int>? Set;

    public int Value => Get!();

    /// <summary>Sets the texts "0 %" to "100 %" in the player's way of writing them.</summary>
    public void SetPercents(string[] texts) => percents = texts;

    public override void Start()
    {
        Less!.AddListener(() => Change(Value - Step));
        More!.AddListener(() => Change(Value + Step));
        Bar!.AddListener(Follow);
    }

    public override void Update()
    {
        if (!Bar!.Object.ActiveInHierarchy)
        {
            return;
        }

        if (Bar.Pressed)
        {
            Follow();
        }

        var value = Value;
        Fill!.FillAmount = value / 100f;
        if (percents.Length == 101)
        {
            Text!.Text = percents[value];
        }

        Less!.Interactable = value > 0;
        More!.Interactable = value < 100;
    }

    private void Follow()
    {
        var input = Scene.Input;
        if (UISystem.ScreenBox(Scene, Bar!.Object, input.ScreenSize) is not { } box || box.Width <= 0)
        {
            return;
        }

        var at = (input.MousePosition.X - box.X) / box.Width;
        Change((int)MathF.Round(Math.Clamp(at, 0f, 1f) * 100f));
    }

    private void Change(int value)
    {
        value = Math.Clamp(value, 0, 100);
        if (value != Value)
        {
            Set!(value);
        }
    }
}
