/*
 * Carries the finished screen elements from HudBuilder.Build to the scene code, which copies most
 * of them into ShopPlay and hands others to smaller controllers. It holds references and no logic.
 * Required init members make the compiler reject a HUD with a piece left out, and they can't be
 * reassigned afterwards, although the objects and lists behind them can still change. Popup,
 * ReviewsPanel and RecipeCard group the parts of one panel each.
 */
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>The screen interface of the game scene, as the scene code wires it to the controllers.</summary>
public sealed class Hud
{
    public required SceneObject Canvas { get; init; }
    public required Label Para { get; init; }
    public required Label Gün { get; init; }
    public required Label Müsteri { get; init; }
    public required SceneObject TopMenu { get; init; }
    public required SceneObject PauseOverlay { get; init; }
    public required Label PausedText { get; init; }
    public required Button PauseResume { get; init; }
    /// <summary>
    /// Position in the list is the station number passed to noktayaGit, so the order must not
    /// change.
    /// </summary>
    public required List<Button> StationButtons { get; init; }
    /// <summary>
    /// Pause and Resume occupy the same spot in the icon bar, so one should be shown at a time.
    /// </summary>
    public required SceneObject Pause { get; init; }
    public required SceneObject Resume { get; init; }
    public required Button Sound { get; init; }
    /// <summary>
    /// On and off icons are stacked children of the Sound button; switching between them changes
    /// the picture without touching the button.
    /// </summary>
    public required SceneObject SoundOn { get; init; }
    public required SceneObject SoundOff { get; init; }
    public required Button Music { get; init; }
    public required SceneObject MusicOn { get; init; }
    public required SceneObject MusicOff { get; init; }
    public required Button Reviews { get; init; }
    public required Button Settings { get; init; }
    public required SceneObject NewReviewMarker { get; init; }
    public required Label NewReviewCount { get; init; }
    public required SceneObject Start { get; init; }
    public required SceneObject NewGame { get; init; }
    public required SceneObject Market { get; init; }
    /// <summary>
    /// This is the caption inside the quit button, not the button. MainMenu is the same.
    /// </summary>
    public required Label Quit { get; init; }
    public required Label MainMenu { get; init; }
    public required Dropdown Language { get; init; }
    public required SceneObject Countdown { get; init; }
    public required Label CountdownText { get; init; }
    /// <summary>
    /// The object itself must carry a Button, since the scene code fetches one from it without a
    /// null check.
    /// </summary>
    public required SceneObject EndDay { get; init; }
    public required Label EndDayText { get; init; }
    public required SceneObject NewCustomer { get; init; }
    public required Label NewCustomerText { get; init; }
    /// <summary>
    /// Holds a Label directly and has no panel behind it; FeedbackBuilder.WarningPlate adds one and
    /// moves this object to the end of the canvas.
    /// </summary>
    public required SceneObject Warning { get; init; }
    public required SceneObject TutorialHint { get; init; }
    public required SceneObject FakeMouse { get; init; }
    public required Popup Popup { get; init; }
    public required ReviewsPanel ReviewsPanel { get; init; }
    public required RecipeCard RecipeCard { get; init; }
}

/// <summary>The shared popup: backdrop, panel, title, body, yes and no.</summary>
public sealed record Popup(SceneObject Backdrop, SceneObject Panel, Label Title, Label Body, SceneObject Yes, SceneObject No);

/// <summary>The reviews panel with its rows.</summary>
public sealed record ReviewsPanel(SceneObject Backdrop, SceneObject Panel, Button Close, Label Header, Label Average, UIRect Content, ScrollView View, List<SceneObject> Rows, List<Label> Texts, List<Label> Scores);

/// <summary>The two halves of the recipe card and their rows, on the order card with its header.</summary>
public sealed record RecipeCard(SceneObject Burger, SceneObject Sides, List<SceneObject> BurgerRows, List<SceneObject> SideRows)
{
    /// <summary>
    /// These members come on top of the four constructor arguments, so creating a card takes both
    /// the arguments and an object initialiser.
    /// </summary>
    public required SceneObject Card { get; init; }
    public required Button Header { get; init; }
    public required Label Title { get; init; }
    public required Label Time { get; init; }
    public required Image Fold { get; init; }
    public required SceneObject Body { get; init; }
    public required SceneObject SidesCount { get; init; }
    public required Label SidesText { get; init; }
}
