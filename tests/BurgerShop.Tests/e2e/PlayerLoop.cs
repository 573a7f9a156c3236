using BurgerShop.AutoPlay;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>Lets the built-in player play a test game the way the headless runner does: its input, then the frame.</summary>
internal static class PlayerLoop
{
    public static AutoPlayer Player(TestGame game, int days, TextWriter? output = null) => new(game.Host, days, output ?? new StringWriter());

    /// <summary>Plays frames until <paramref name="done"/> holds, the player is done, or the game time runs out; true when it held.</summary>
    public static bool Until(TestGame game, AutoPlayer player, Func<bool> done, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / GameDriver.FrameTime);
        for (var i = 0; i < frames && !player.Done; i++)
        {
            if (done())
            {
                return true;
            }

            player.BeforeFrame(GameDriver.FrameTime);
            game.Host.Frame(GameDriver.FrameTime);
        }

        return done();
    }

    /// <summary>Plays until the player is done; fails the test when it gives up or the time runs out.</summary>
    public static void ToTheEnd(TestGame game, AutoPlayer player, float maxSeconds)
    {
        Until(game, player, () => false, maxSeconds);
        Assert.Null(player.GaveUp);
        Assert.True(player.Done, "the player did not finish in time: " + player.Output);
    }

    /// <summary>The hand of the game scene, or null while another scene is up.</summary>
    public static BurgerShop.Kitchen.PlayerHand? Hand(TestGame game) => game.Scene.FindBehaviour<BurgerShop.Kitchen.PlayerHand>();

    /// <summary>Hands the mouse back to the test: the player's press is let go first.</summary>
    public static void Release(TestGame game)
    {
        game.Host.Input.Next.MouseDown = false;
        game.Driver.Frames(2);
    }
}
