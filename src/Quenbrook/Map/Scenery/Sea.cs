/*
 * Lays out the water's fixed scenery and travellers and scatters wave crests over a loose grid.
 * The travellers move themselves, while OnUpdate animates the crests from the clock and the
 * resting place and phase kept for each in waves.
 */
namespace Quenbrook.Map.Scenery;

/// <summary>The water under the islands, with its waves, boats and a whale. Its routes keep clear of the layout's cities.</summary>
public sealed class Sea : Shape
{
    private const float WaveSpacing = 210;
    private const float SecondsPerWave = 4.5f;

    private readonly List<(Picture Crest, float X, float Phase)> waves = [];

    public Sea(Vector2 size) : base(Color.Hex(0x2aa7e4))
    {
        // AddWaves reads Width and Height, so the size must be set first.
        Size = size;
        AddWaves();
        Children.Add(
        [
            new Picture("Sprites/map/compass") { Position = new(-680, -1330) },
            new Picture("Sprites/map/islet") { Position = new(-250, -1230) },
            new Picture("Sprites/map/islet") { Position = new(750, 330), Scale = new(-1, 1) },
            new Traveller("ship", 22, new(-560, -990), new(40, -970)).Bobbing(3, 1, 3.4f),
            new Traveller("sailboat", 16, new(-600, 720), new(-190, 770)).Bobbing(4, 3, 2.6f),
            new Traveller("sailboat", 14, new(560, -800), new(820, -480)).Bobbing(4, 3, 3),
            new Traveller("whale", 12, new(-840, -60), new(-660, -230)).Bobbing(7, 2, 4),
        ]);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Climbs from 0 towards 1 every 4.5 s, and each crest adds its phase: 0.5 with phase 0.75
        // gives age 0.25. Alpha is zero at both ends, which hides the 40 unit jump back.
        float rounds = (float)(App.Current.Clock.Time / SecondsPerWave % 1);
        foreach (var (crest, x, phase) in waves)
        {
            // A crest wells up, runs a little way and sinks again.
            float age = (rounds + phase) % 1;
            (crest.X, crest.Alpha) = (x + 40 * age, 0.6f * MathF.Sin(age * MathF.PI));
        }
    }

    private void AddWaves()
    {
        // A fixed seed repeats the same draws, so the waves lie alike each time. Adding or
        // reordering draws would move them.
        var dice = new Dice(seed: 0);
        for (float y = -Height / 2; y < Height / 2; y += WaveSpacing)
        {
            for (float x = -Width / 2; x < Width / 2; x += WaveSpacing)
            {
                var crest = Add(new Picture("Sprites/map/wave") { Y = y + dice.Range(0, 0.7f * WaveSpacing) });
                waves.Add((crest, x + dice.Range(0, 0.6f * WaveSpacing), dice.Value()));
            }
        }
    }
}
