using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Cooking;

/// <summary>
/// A slot's phase: the stage change scheduled for when the phase is up, the timer ring filling over it
/// (to 0.5 while raw, on to 1 while burning) and the cooked seconds written into the item as they pass.
/// </summary>
public sealed partial class Pisirme
{
    /// <summary>The raw phase, from the seconds the item has already cooked.</summary>
    private void StartRaw(int k, SceneObject item)
    {
        hasUnwritten[k] = false;
        var i = k - 1;
        var raw = RawSeconds;
        var e = Elapsed(item);
        var t = raw - e;
        var owner = PlaceTimer(i, item);
        Scene.Tweens.Value(owner, e / raw * 0.5f, 0.5f, t, fillSetters[i]);
        Scene.Tweens.Value(owner, e, raw, t, rawWriters[i]);
        Invoke(stageChanges[i], t);
    }

    /// <summary>The burn phase of a done item; its timer hides the moment it is full.</summary>
    private void StartDone(int k, SceneObject item)
    {
        hasUnwritten[k] = false;
        var i = k - 1;
        var done = DoneSeconds;
        var d = Elapsed(item) - RawSeconds;
        var t = done - d;
        var owner = PlaceTimer(i, item);
        Scene.Tweens.Value(owner, (d / done * 0.5f) + 0.5f, 1f, t, fillSetters[i]).OnComplete(timerHiders[i]);
        Scene.Tweens.Value(owner, d, done, t, doneWriters[i]);
        Invoke(stageChanges[i], t);
    }

    /// <summary>Shows slot i's timer over the item with no tweens left on it; the owner of its tweens.</summary>
    private SceneObject PlaceTimer(int i, SceneObject item)
    {
        var at = item.Position + new Vector3(0f, TimerRise, 0f);
        if (i < SlotSmoke.Length)
        {
            SlotSmoke[i].Object.Position = item.Position;
        }

        var o = Timer(i).Object;
        o.SetActive(true);
        o.Position = at;
        Scene.Tweens.Cancel(o);
        return o;
    }

    /// <summary>Nothing cooks in slot k: no timer, no tweens, no stage change to come, no busy flag.</summary>
    private void StopSlot(int k)
    {
        HideTimer(k - 1);
        if (IsInvoking(stageChanges[k - 1]))
        {
            CancelInvoke(stageChanges[k - 1]);
        }

        SetBusy(k, false);
    }

    private void HideTimer(int i)
    {
        var o = Timer(i).Object;
        if (o.ActiveSelf)
        {
            o.SetActive(false);
            Scene.Tweens.Cancel(o);
        }
    }

    /// <summary>Slot i's timer; a station given too few makes the missing ones itself, hidden, under its own object.</summary>
    private WorldImage Timer(int i)
    {
        if (i >= sayaclar.Length)
        {
            var more = new WorldImage[i + 1];
            Array.Copy(sayaclar, more, sayaclar.Length);
            for (var j = sayaclar.Length; j <= i; j++)
            {
                var o = Scene.Create("Sayaç " + (j + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Object);
                o.SetActive(false);
                more[j] = o.Add(new WorldImage { Split = 0.5f, FillAmount = 0f });
            }

            sayaclar = more;
        }

        return sayaclar[i];
    }

    private void HideTimerOnly(int i)
    {
        if (i < sayaclar.Length)
        {
            sayaclar[i].Object.SetActive(false);
        }
    }

    private void SetFill(int i, float v)
    {
        if (i < sayaclar.Length)
        {
            sayaclar[i].FillAmount = v;
        }
    }

    private readonly float[] unwritten = new float[5];
    private readonly bool[] hasUnwritten = new bool[5];

    /// <summary>
    /// Notes the cooked seconds of slot k. The text is written into the item only when someone is about to
    /// read it (the item leaves the slot or changes stage), so cooking makes no new text every frame.
    /// </summary>
    private void WriteElapsed(int k, float seconds)
    {
        unwritten[k] = seconds;
        hasUnwritten[k] = true;
    }

    /// <summary>Writes slot k's cooked seconds into the item lying there now.</summary>
    public void Flush(int k)
    {
        if (k < 1 || k > 4 || !hasUnwritten[k])
        {
            return;
        }

        hasUnwritten[k] = false;
        var r = Slot(k)?.Get<BilgiTut>();
        if (r is not null)
        {
            r.Servisİcerigi = Scene.Services.Numbers.Format(unwritten[k]);
        }
    }

    /// <summary>Writes the cooked seconds into <paramref name="item"/> if it lies in one of this station's slots.</summary>
    public void Flush(SceneObject item) => Flush(SlotOf(item));

    /// <summary>The seconds an item has cooked so far, in the player's number format; none written reads 0.</summary>
    private float Elapsed(SceneObject item)
    {
        var text = item.Get<BilgiTut>()?.Servisİcerigi ?? string.Empty;
        return text.Length == 0 ? 0f : Scene.Services.Numbers.Parse(text);
    }
}
