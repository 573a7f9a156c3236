using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>The kinds of particle effect the renderer knows how to draw.</summary>
public enum ParticleKind
{
    Smoke,
    Pour,
    Sparkle,
}

/// <summary>
/// A small particle emitter simulated on game time in a fixed pool (no garbage): play, stop, is-playing.
/// Particles rise (smoke, sparkle) or fall (pour) from the object's position.
/// </summary>
public sealed class ParticleEffect : Component
{
    public const int MaxParticles = 48;
    private Vector3[] positions = new Vector3[MaxParticles];
    private float[] ages = new float[MaxParticles];
    private uint seed = 2463534242;
    private float spawnDebt;

    public ParticleEffect(ParticleKind kind, Rgba color)
    {
        Kind = kind;
        Color = color;
        Array.Fill(ages, -1f);
    }

    public ParticleKind Kind { get; set; }

    public Rgba Color { get; set; }

    /// <summary>Particles emitted per second while playing.</summary>
    public float Rate { get; set; } = 14f;

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1.2f;

    public float Size { get; set; } = 0.05f;

    public bool IsPlaying { get; private set; }

    public int Alive { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    public Vector3 ParticlePosition(int i) => positions[i];

    /// <summary>0 when born, 1 at the end of its life; negative for a free slot.</summary>
    public float ParticleAge(int i) => ages[i] < 0 ? -1f : ages[i] / Lifetime;

    internal void Simulate(float dt)
    {
        if (!Attached || Object.IsRemoved)
        {
            return;
        }

        var shown = Object.ActiveInHierarchy;
        var origin = Object.Position;
        var alive = 0;
        for (var i = 0; i < MaxParticles; i++)
        {
            if (ages[i] < 0f)
            {
                continue;
            }

            ages[i] += dt;
            if (ages[i] >= Lifetime)
            {
                ages[i] = -1f;
                continue;
            }

            alive++;
            var drift = Kind == ParticleKind.Pour ? new Vector3(0f, -1.6f, 0f) : new Vector3((Next() - 0.5f) * 0.08f, 0.35f, (Next() - 0.5f) * 0.08f);
            positions[i] += drift * dt;
        }

        if (IsPlaying && shown)
        {
            spawnDebt += Rate * dt;
            for (var i = 0; i < MaxParticles && spawnDebt >= 1f; i++)
            {
                if (ages[i] >= 0f)
                {
                    continue;
                }

                spawnDebt -= 1f;
                ages[i] = 0f;
                positions[i] = origin + new Vector3((Next() - 0.5f) * 0.06f, 0f, (Next() - 0.5f) * 0.06f);
                alive++;
            }

            spawnDebt = MathF.Min(spawnDebt, 2f);
        }

        Alive = alive;
    }

    private float Next()
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return (seed & 0xFFFFFF) / 16777216f;
    }

    /// <summary>The same emitter, stopped and empty, going on from this one's random state.</summary>
    protected internal override Component? CloneForCopy() => new ParticleEffect(Kind, Color)
    {
        Rate = Rate,
        Lifetime = Lifetime,
        Size = Size,
        seed = seed,
        spawnDebt = spawnDebt,
    };
}
