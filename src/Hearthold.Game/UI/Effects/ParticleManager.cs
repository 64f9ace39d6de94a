/*
 * Spawns small travelling indications from templates, and controls two full-screen particle
 * systems. Flights to a counter go through StartAtoB, whose routine waits and then launches the
 * whole group, while bursts scatter around a point at once. Each AtoBIndication then runs its own
 * journey and removes itself, so no list of them is kept here.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>Sends rewards flying to the counters that they swell, and runs the effects that fill the screen.</summary>
public sealed class ParticleManager : Component
{
    const float celebration_rate = 20;

    public required PlayerLevelDisplay player_level_display;
    public required KindnessResourceCounter player_resource_counter;
    public required Template<AtoBIndication> exp_indication, resource_indication, ui_resource_indication, ui_join_indication;
    public required ParticleSystem fullscreenpr, fullscreenpr_burst;

    bool toggle_celebration;

    /// <summary>
    /// Read when a flight is requested, so a badge that moves afterwards is not followed.
    /// </summary>
    Vector2 LevelBadge => player_level_display.Object.Position;
    Vector2 KindnessCounter => player_resource_counter.Object.Position;

    public static ParticleManager GetObject() => Scene.Get<ParticleManager>();

    public void InstantiateExpParticle(Vector2 from, int amount) =>
        StartAtoB(0, exp_indication, from, LevelBadge, amount, random_pos_start: true, random_pos_end: true);

    public void InstantiateResourceParticle(Vector2 from, int amount) =>
        StartAtoB(0, resource_indication, from, KindnessCounter, amount, random_pos_start: true, random_pos_end: true);

    public void InstantiateUIResourceParticle(Vector2 from, int amount) =>
        StartAtoB(0, ui_resource_indication, from, KindnessCounter, amount, random_pos_start: false, random_pos_end: false);

    /// <param name="delay">Its place in a train of flights.</param>
    public void InstantiateCareMinigameParticle(Vector2 from, float delay) =>
        StartAtoB(0.025f * delay + 0.2f, resource_indication, from, KindnessCounter, amount: 1,
            random_pos_start: false, random_pos_end: true);

    public void InstantiateUIJoinParticle(Vector2 from, int amount) =>
        InstantiateAtoBBurstParticle(ui_join_indication, from, amount, random_pos_end: true);

    /// <summary>
    /// The time is in seconds, whereas the waits within a flight are in milliseconds. The care game
    /// passes 0.025 * delay + 0.2, so place 0 waits 0.2 s and place 8 waits 0.4 s.
    /// </summary>
    public void StartAtoB(float time, Template<AtoBIndication> particle, Vector2 from, Vector2 to, int amount,
        bool random_pos_start, bool random_pos_end) =>
        StartRoutine(InstantiateAtoBParticle(time, particle, from, to, amount, random_pos_start, random_pos_end));

    public void InstantiateAtoBBurstParticle(Template<AtoBIndication> particle, Vector2 from, int amount, bool random_pos_end)
    {
        for (int i = 0; i < amount; i++)
        {
            // The offset of 0.5 to 0.8 is scaled by 2.5, so a random end lies 1.25 to 2 units
            // away.
            var end = from + RandomBetweenRadius2D(random_pos_end) * 2.5f;
            // All are spawned in the same call, and each then waits on its own: the last of 10
            // sets off after 22.5 ms.
            Spawn(particle, from).GoTo([new(end, time_ms: 750, wait_time_ms: 2.5f * i)]);
        }
    }

    public void ToggleFullScreenCelebration()
    {
        // Flips at each call, so a second call ends the celebration by setting the rate to 0.
        toggle_celebration = !toggle_celebration;
        fullscreenpr.Rate = toggle_celebration ? celebration_rate : 0;
    }

    public void BurstFullScreenParticle() => fullscreenpr_burst.Play();

    static Vector2 RandomBetweenRadius2D(bool return_random)
    {
        // The least radius of 0.5 keeps random points on a ring, away from its centre. The draws
        // are made even when no offset is wanted.
        float radius = Rng.Range(0.5f, 0.8f);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Rng.Range(0, 360)));
        return return_random ? new Vector2(sin, cos) * radius : Vector2.Zero;
    }

    IEnumerator InstantiateAtoBParticle(float time, Template<AtoBIndication> particle, Vector2 from, Vector2 to, int amount,
        bool random_pos_start, bool random_pos_end)
    {
        yield return Wait.Seconds(time);
        for (int i = 0; i < amount; i++)
        {
            var start = from + RandomBetweenRadius2D(random_pos_start);
            // Dividing by 3 keeps the landings within about 0.27 of the target.
            var end = to + RandomBetweenRadius2D(random_pos_end) / 3;
            // The first leg scales the start away from the world's origin: (10, 4) goes to (11.5,
            // 4.6). The second leg copies both times, so the indication with i = 4 pauses 60 ms
            // before each leg and arrives about 1120 ms after it is spawned.
            AtoBMoveData outward = new(start * 1.15f, time_ms: 500, wait_time_ms: 15 * i);
            Spawn(particle, start).GoTo([outward, outward with { end_pos = end }]);
        }
    }

    /// <summary>
    /// The new object becomes a child of this one and is placed locally, so the world position is
    /// converted first.
    /// </summary>
    AtoBIndication Spawn(Template<AtoBIndication> particle, Vector2 position) =>
        particle.Instantiate(Object, local_position: Object.ToLocal(position));
}
