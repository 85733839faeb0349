/*
 * Emits, moves and draws short-lived pictures as a recipe describes. Play sets the emitting time
 * and releases the burst, Animate adds the steady flow and ages what is in the air, and Draw turns
 * each particle into a stamp. A particle takes its random values and its origin once, in Emit. Its
 * offset and velocity are kept in pixels and scaled only in Draw, so a change of the emitter's
 * scale also shows on particles already in the air.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Posy.Engine.Drawing;

/// <summary>Emits small pictures. They live in the space of the object's parent, so moving the emitter leaves them behind.</summary>
public sealed class ParticleEffect(ParticleRecipe recipe) : Behaviour, IDrawable
{
    private const int MostParticles = 220;
    private const float PopIn = 0.12f;
    private const float FadeOut = 0.3f;

    private readonly List<Particle> particles = [];
    private float secondsLeft;
    /// <summary>
    /// The fraction of a particle carried between frames: at a rate of 30 and frames of 0.016
    /// seconds it goes 0.48, 0.96, 1.44, then one is emitted and 0.44 stays.
    /// </summary>
    private float owed;

    /// <summary>Starts each time it is shown.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>Emitting; for a pure burst, until its last particle is gone.</summary>
    public bool IsPlaying => recipe.Rate > 0 ? secondsLeft > 0 : particles.Count > 0;

    public void Play()
    {
        if (!Object.IsActive)
            return;
        // Playing again restarts the time and adds another burst; particles in the air are kept.
        secondsLeft = recipe.Seconds;
        for (var i = 0; i < recipe.Burst; i++)
            Emit();
    }

    public void PlayUnlessPlaying()
    {
        if (!IsPlaying)
            Play();
    }

    /// <summary>Moves to a world position and plays there.</summary>
    public void PlayAt(Vec3 position)
    {
        // The move comes first because Emit records the object's position as the origin.
        Object.Position = position;
        Play();
    }

    /// <summary>Stops emitting; what is in the air plays out.</summary>
    public void Stop() => secondsLeft = 0;

    protected internal override void OnEnable()
    {
        if (PlaysByItself)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    internal override void Animate(float seconds)
    {
        if (secondsLeft > 0)
        {
            secondsLeft -= seconds;
            for (owed += recipe.Rate * seconds; owed >= 1; owed--)
                Emit();
        }
        // Particles are structs, so they are changed by reference in the list's own storage. The
        // list must not grow during this loop, which is why emitting is done before it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Age is a share of the lifetime: with a life of 2 seconds, half a second adds 0.25.
            particle.Age += seconds / particle.Life;
            particle.Velocity = (particle.Velocity * (1 - (recipe.Drag * seconds))) - new Vec3(0, recipe.Gravity * seconds);
            particle.Offset += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    void IDrawable.Draw(DrawList list, in Surroundings around)
    {
        if (particles.Count == 0)
            return;
        var (pixel, space) = (Object.Pixel * Math.Abs(Object.LocalScale.X), Object.ParentMatrix);
        foreach (var particle in particles)
        {
            var at = particle.Origin + (particle.Offset * pixel);
            // Size starts at 0.3 of the full one and reaches it at age 0.084. Scale and rotation
            // come before the translation, so the picture turns about its own centre point of
            // reference and not about the emitter.
            var matrix = Matrix3x2.CreateScale(particle.Size * pixel * Math.Min(1, 0.3f + (particle.Age / PopIn)))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age * particle.Life))
                * Matrix3x2.CreateTranslation(at.X, at.Y) * space;
            // Full strength until age 0.7, then down evenly: at 0.85 it is half.
            var colour = particle.Colour.Faded(around.Alpha * Math.Min(1, (1 - particle.Age) / FadeOut));
            list.Add(new Stamp(Object, particle.Sprite, matrix, colour, around.OrderOf(null), around.Clip) { IsParticle = true });
        }
    }

    private static float Roll((float Low, float High) range) => Dice.Range(range.Low, range.High);

    private void Emit()
    {
        // At the limit the particle is skipped and not made up for later.
        if (particles.Count >= MostParticles)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(recipe.Direction) + Object.LocalRotation.Z));
        particles.Add(new()
        {
            Sprite = Dice.Pick(recipe.Sprites),
            Colour = Dice.Pick(recipe.Colours),
            Origin = Object.LocalPosition,
            Offset = new(Dice.Range(recipe.Area.Left, recipe.Area.Right), Dice.Range(recipe.Area.Bottom, recipe.Area.Top)),
            Velocity = new Vec3(cos, sin) * Roll(recipe.Speed),
            Size = Roll(recipe.Size),
            Life = Roll(recipe.Life),
            Spin = Dice.Range(-recipe.Spin, recipe.Spin),
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Colour Colour;
        public Vec3 Origin, Offset, Velocity;
        public float Size, Life, Spin;

        /// <summary>From 0 at birth to 1.</summary>
        public float Age;
    }
}
