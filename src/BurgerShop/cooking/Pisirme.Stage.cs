using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Startup;

namespace BurgerShop.Cooking;

/// <summary>
/// The stage change: when a phase is up, the item in the slot is replaced by a new object of its next
/// stage, made from the hand's template, carrying the old record's facts and links.
/// </summary>
public sealed partial class Pisirme
{
    public void Pis1() => ChangeStage(1);

    public void Pis2() => ChangeStage(2);

    public void Pis3() => ChangeStage(3);

    public void Pis4() => ChangeStage(4);

    private void ChangeStage(int k)
    {
        // Left set when the change cannot be made: the next step then stops the slot and clears it.
        SetBusy(k, true);
        Flush(k);
        var old = Slot(k);
        var oldRecord = old?.Get<BilgiTut>();
        if (old is null || oldRecord is null || !CookTags.Next(old.Tag, Mangal, out var next))
        {
            return;
        }

        var template = Template(next);
        if (template is null)
        {
            return;
        }

        var copy = Scene.Instantiate(template, old.Position);
        copy.Tag = next.Tag;
        var r = copy.Add(new BilgiTut());
        r.baslik = next.IsDone ? Text(next.Item.TitleKey) : Wording.BurntTitle(Scene.Services.Store, next.Item.TitleKey);
        r.görüntüId = next.Tag;
        if (!next.IsDone)
        {
            playerHand?.shopPlay?.CountBurnt();
        }

        if (next.IsDone)
        {
            copy.SetActive(true);
            if (SoundOn && bell is not null)
            {
                copy.Add(new AudioSource()).PlayOneShot(bell);
            }
        }

        HidePlainExtras(copy);
        copy.Layer = Layers.Item;
        copy.Add(ItemCollider.For(copy));
        r.KeepFrom(oldRecord);
        TakePlace(old, copy, r);
        Scene.Destroy(old);
        SetSlot(k, copy);
        copy.SetActive(true);
        SetBusy(k, false);
    }

    /// <summary>The new stage's look: grill items keep theirs at 1 (done) and 2 (burnt), fried ones at 3 and 2.</summary>
    private SceneObject? Template(CookStage next)
    {
        var stages = playerHand?.Stages(next.Item.Visual);
        var index = next.IsDone ? (Mangal ? 1 : 3) : 2;
        return stages is not null && index < stages.Length && stages[index].Alive() ? stages[index] : null;
    }

    /// <summary>Of the first two children, hides those that carry no particle effect; the smoke stays for the next step.</summary>
    private static void HidePlainExtras(SceneObject copy)
    {
        for (var i = 0; i < 2 && i < copy.ChildCount; i++)
        {
            var child = copy.GetChild(i);
            if (child.GetInChildren<ParticleEffect>() is null)
            {
                child.SetActive(false);
            }
        }
    }

    /// <summary>
    /// The new stage takes the old object's place in its burger's and its serving's member lists, at the
    /// same position, and the roots' contents texts are rebuilt. So a patty cooked while it sits in a burger
    /// (a bun laid on the grill, the patty put on it) stays counted, priced and judged as the cooked patty it
    /// now is, and no walk over those lists ever meets the removed object.
    /// </summary>
    private static void TakePlace(SceneObject old, SceneObject copy, BilgiTut r)
    {
        Membership.Burger.Replace(old, copy, r);
        Membership.Serving.Replace(old, copy, r);
    }
}
