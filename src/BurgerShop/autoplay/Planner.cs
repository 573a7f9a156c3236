namespace BurgerShop.AutoPlay;

/// <summary>Turns the situation into the next gesture: wait outside the game scene, follow the tutorial while it runs, else play the day.</summary>
internal sealed class Planner
{
    private readonly Scout scout;
    private readonly TutorialPlan tutorial;
    private readonly DayPlan day;

    public Planner(Scout scout, TutorialPlan tutorial, DayPlan day)
    {
        this.scout = scout;
        this.tutorial = tutorial;
        this.day = day;
    }

    public Gesture Next(int load)
    {
        if (!scout.InGame)
        {
            return Gesture.Wait(0.1f, "wait for the game scene");
        }

        return scout.H.eğitim ? day.Next(load) : tutorial.Next();
    }
}
