using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Cooking;

/// <summary>
/// A cooking station: one of the three fryers (one basket, <see cref="value1"/>) or the grill (four slots).
/// What lies in a slot cooks by itself: raw, then done, then burnt, each stage a new object made from the
/// hand's templates. The cooked seconds travel with the item in its record, so an item taken off and put
/// back goes on from where it stopped. A slot is free when it holds nothing or what it held was removed.
/// </summary>
public sealed partial class Pisirme : Behaviour
{
    /// <summary>The length of each phase: raw until done, then done until burnt.</summary>
    public const float FryerRaw = CookTimes.FryerDoneAfter;
    public const float FryerDone = CookTimes.FryerBurntAfter - CookTimes.FryerDoneAfter;
    public const float GrillRaw = CookTimes.GrillDoneAfter;
    public const float GrillDone = CookTimes.GrillBurntAfter - CookTimes.GrillDoneAfter;

    public bool Kızartma1, Kızartma2, Kızartma3, Mangal;
    public SceneObject? value1, value2, value3, value4;

    /// <summary>The sizzle is switched on.</summary>
    public bool ses;

    public PlayerHand? playerHand;

    /// <summary>The timer over slot N is entry N − 1; a fryer uses entry 0 only.</summary>
    public WorldImage[] sayaclar = [];

    /// <summary>Set while slot N's stage change runs; still set at the next step, it stops the slot.</summary>
    public bool pisti1, pisti2, pisti3, pisti4;

    public AudioClip? bell;

    /// <summary>The station's own sizzle: a looping source, playing from the start, muted until the sizzle is switched on.</summary>
    public AudioSource? source;

    /// <summary>Steam over slot N (entry N − 1) while it cooks; a raw item has no smoke of its own.</summary>
    public ParticleEffect[] SlotSmoke = [];

    /// <summary>How far above the item its timer floats.</summary>
    public float TimerRise = 0.4f;

    private readonly Action[] stageChanges;
    private readonly Action<float>[] fillSetters = new Action<float>[4];
    private readonly Action<float>[] rawWriters = new Action<float>[4];
    private readonly Action<float>[] doneWriters = new Action<float>[4];
    private readonly Action[] timerHiders = new Action[4];

    public Pisirme()
    {
        // Delayed calls and tweens are re-armed for every phase; each keeps one delegate per slot.
        stageChanges = [Pis1, Pis2, Pis3, Pis4];
        for (var i = 0; i < 4; i++)
        {
            var slot = i + 1;
            var index = i;
            fillSetters[i] = v => SetFill(index, v);
            rawWriters[i] = v => WriteElapsed(slot, v);
            doneWriters[i] = v => WriteElapsed(slot, v + RawSeconds);
            timerHiders[i] = () => HideTimerOnly(index);
        }
    }

    private bool IsFryer => Kızartma1 || Kızartma2 || Kızartma3;

    private float RawSeconds => Mangal ? GrillRaw : FryerRaw;

    private float DoneSeconds => Mangal ? GrillDone : FryerDone;

    /// <summary>The game's sound setting.</summary>
    private bool SoundOn => playerHand?.shopPlay?.ses == true;

    /// <summary>The tutorial is finished; a station without a hand behaves as after the tutorial.</summary>
    private bool TutorialDone => playerHand?.eğitim ?? true;

    /// <summary>The occupant of slot k (1 to 4), or null when the slot is free.</summary>
    public SceneObject? Slot(int k)
    {
        var o = k switch { 1 => value1, 2 => value2, 3 => value3, 4 => value4, _ => null };
        return o.Alive() ? o : null;
    }

    public void SetSlot(int k, SceneObject? o)
    {
        switch (k)
        {
            case 1: value1 = o; break;
            case 2: value2 = o; break;
            case 3: value3 = o; break;
            case 4: value4 = o; break;
        }
    }

    /// <summary>The slot number that holds <paramref name="o"/>, or 0.</summary>
    public int SlotOf(SceneObject o)
    {
        for (var k = 1; k <= 4; k++)
        {
            if (Slot(k) == o)
            {
                return k;
            }
        }

        return 0;
    }

    /// <summary>Switches the sizzle; the mute is written only here, so a sound switch reaches a sizzling station at its next switch.</summary>
    public void cal(bool v)
    {
        ses = v;
        if (source is not null)
        {
            source.Mute = !(v && SoundOn);
        }
    }

    private bool Busy(int k) => k switch { 1 => pisti1, 2 => pisti2, 3 => pisti3, 4 => pisti4, _ => false };

    private void SetBusy(int k, bool value)
    {
        switch (k)
        {
            case 1: pisti1 = value; break;
            case 2: pisti2 = value; break;
            case 3: pisti3 = value; break;
            case 4: pisti4 = value; break;
        }
    }

    private string Text(string key) => Scene.Services.Store.GetString(key);
}
