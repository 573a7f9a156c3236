using BurgerShop.Platform;

namespace BurgerShop.Cooking;

/// <summary>
/// The station's fixed step. It runs whatever the shop does (a popup, the pause, the market): cooking
/// never stops on its own. A phase is set up only when no stage change is pending for its slot, so the
/// steady cost is a few tag tests and the smoke call.
/// </summary>
public sealed partial class Pisirme
{
    public override void FixedStep()
    {
        if (Mangal)
        {
            GrillStep();
        }
        else if (IsFryer)
        {
            FryerStep();
        }
        else if (ses)
        {
            cal(false);
        }
    }

    private void FryerStep()
    {
        var item = Slot(1);
        if (!pisti1 && item is not null && CookTags.FryerCooks(item.Tag))
        {
            Smoke(item);
            var tag = item.Tag;
            if (CookTags.IsRaw(tag))
            {
                if (!IsInvoking(stageChanges[0]))
                {
                    StartRaw(1, item);
                }
            }
            else
            {
                if (!TutorialDone)
                {
                    // Done fries wait in the basket during the tutorial; they never burn there.
                    HideTimer(0);
                    return;
                }

                if (!IsInvoking(stageChanges[0]))
                {
                    StartDone(1, item);
                }
            }

            Steam(0, true);
            if (!ses)
            {
                cal(true);
            }

            return;
        }

        StopSlot(1);
        Steam(0, false);
        if (ses)
        {
            cal(false);
        }
    }

    private void GrillStep()
    {
        var any = false;
        for (var k = 1; k <= 4; k++)
        {
            var active = GrillSlot(k);
            Steam(k - 1, active);
            any |= active;
        }

        if (any && !ses)
        {
            cal(true);
        }
        else if (!any && ses)
        {
            cal(false);
        }
    }

    /// <summary>One grill slot's step; true while it holds something cooking (raw, or done and burning).</summary>
    private bool GrillSlot(int k)
    {
        var item = Slot(k);
        if (Busy(k) || item is null || !CookTags.GrillCooks(item.Tag))
        {
            StopSlot(k);
            return false;
        }

        Smoke(item);
        var tag = item.Tag;
        var pending = IsInvoking(stageChanges[k - 1]);
        if (CookTags.IsRaw(tag))
        {
            if (!pending)
            {
                StartRaw(k, item);
            }

            return true;
        }

        // During the tutorial the hand only uses slot 1, and a done item waits there; elsewhere it burns.
        if (CookTags.IsDone(tag) && (k != 1 || TutorialDone))
        {
            if (!pending)
            {
                StartDone(k, item);
            }

            return true;
        }

        StopSlot(k);
        return false;
    }

    /// <summary>The item's own smoke: its first child if that carries an effect, else its second.</summary>
    private static void Smoke(SceneObject item)
    {
        if (item.ChildCount == 0)
        {
            return;
        }

        var first = item.GetChild(0);
        var target = first.GetInChildren<ParticleEffect>() is not null ? first : item.ChildCount > 1 ? item.GetChild(1) : null;
        if (target is null)
        {
            return;
        }

        target.SetActive(true);
        var effect = target.GetInChildren<ParticleEffect>();
        if (effect is not null && !effect.IsPlaying)
        {
            effect.Play();
        }
    }

    private void Steam(int index, bool on)
    {
        if (index >= SlotSmoke.Length)
        {
            return;
        }

        var effect = SlotSmoke[index];
        if (on && !effect.IsPlaying)
        {
            effect.Play();
        }
        else if (!on && effect.IsPlaying)
        {
            effect.Stop();
        }
    }
}
