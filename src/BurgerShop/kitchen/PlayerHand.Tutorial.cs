/*
 * Checks a touch against the tutorial step at adım and acts only when the step accepts it.
 * EğitimDispatch settles customer steps itself and passes the others to Step, whose false result
 * may bring up a hint. Step checks the touch and the hand, then usually calls nextEğitim before
 * the kitchen action, so that action already runs under the new tutorial state.
 */
using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>The tutorial's dispatch: only the current step's touch acts, and it moves the tutorial on.</summary>
public sealed partial class PlayerHand
{
    public const float TapWaitSeconds = 3.0f;

    private Action? tapAdvance;

    /// <summary>The tutorial's own dispatch, which accepts only the current step's touch.</summary>
    private void EğitimDispatch(RaycastHit hit)
    {
        if (TutorialSteps.At(adım) is not { } step)
        {
            return;
        }

        var layer = hit.Layer;
        var tag = hit.Tag;
        var shop = shopPlay!;
        if (step.Rule == TutorialRule.Customer && step.Accepts(layer, tag, hit.Name))
        {
            // With müsteri at 0, müsteriVar must also be set; otherwise the touch ends here with
            // no hint and no advance.
            if (shop.müsteri > 0 || (shop.müsteri == 0 && shop.müsteriVar))
            {
                nextEğitim();
                shop.sonrakiMüsteriKonus();
            }

            return;
        }

        if (!Step(step, hit, layer, tag) && step.HintsOnBurger)
        {
            shop.uyar(Store.GetString(TextKeys.OnBurger));
        }
    }

    /// <summary>Acts when the touch is the current step's; false when it is not.</summary>
    private bool Step(TutorialStep step, RaycastHit hit, int layer, string tag)
    {
        if (!step.Accepts(layer, tag, hit.Name) || !Holds(step.Hand))
        {
            return false;
        }

        switch (step.Rule)
        {
            case TutorialRule.Take:
                nextEğitim();
                DokunulduObje(tag, layer == SourceLayer, hit);
                return true;

            case TutorialRule.Put:
                nextEğitim();
                OlusturKoy(hit, false, 0);
                return true;

            // A touched object without a Pisirme whose Kızartma1 is true falls through to default
            // and returns false, so the hint can still appear.
            case TutorialRule.Fryer when hit.Object.Get<Pisirme>() is { Kızartma1: true } fryer:
                nextEğitim();
                // An occupied slot 1 only skips the placing; the tutorial has already moved on.
                if (fryer.Slot(1) is null)
                {
                    OlusturKoy(hit, false, 0);
                }

                return true;

            case TutorialRule.Grill:
                nextEğitim();
                if (Mangallık is not null && Mangallık.Slot(1) is null)
                {
                    OlusturKoy(hit, true, 1);
                }

                return true;

            case TutorialRule.Tap:
                // The arrows go now because nextEğitim, which would hide them, runs only 3 seconds
                // later.
                HideArrows();
                tapAdvance ??= nextEğitim;

                // A second touch while the machine pours must not move the tutorial on twice.
                if (!IsInvoking(tapAdvance))
                {
                    Invoke(tapAdvance, TapWaitSeconds);
                }

                // Runs on each accepted tap, even while the advance is already pending.
                hit.Object.Get<IcecekDokul>()?.tıklandın();
                return true;

            case TutorialRule.Lid:
                nextEğitim();
                LidRule();
                return true;

            // No nextEğitim here: ShopDesign.SatınAlma advances the LockedTomatoes step itself
            // when it finds an offer, and a second call would skip a step.
            case TutorialRule.Offer:
                DokunulduObje(tag, layer == SourceLayer, hit);
                return true;

            default:
                return false;
        }
    }

    /// <summary>
    /// A filled cup counts only while asitlidolu is actually shown; hands not listed here demand
    /// nothing.
    /// </summary>
    private bool Holds(TutorialHand hand) => hand switch
    {
        TutorialHand.Empty => !ElimdeObjeVar,
        TutorialHand.FilledCup => ElimdeObjeVar && Shown(asitlidolu),
        _ => true,
    };
}
