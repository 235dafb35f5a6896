namespace Quenbrook.Playtest.Stress;

// The file missing, empty or cut early, and each copy beside it cut later: what the copies hold must still be read, and
// every damaged one kept before anything is written over it.
internal sealed partial record Damage
{
    public static readonly string[] CopyEndings = [".previous", ".launch"];

    private static Damage Copies(string name, IReadOnlyDictionary<string, byte[]> save, Dice dice)
    {
        byte[] file = save[name];
        var (state, main) = dice.Range(0, 3) switch
        {
            0 => ("missing", null),
            1 => ("empty", []),
            _ => ("cut at 10%", file[..Math.Max(1, file.Length / 10)]),
        };

        var files = new Dictionary<string, byte[]?> { [name] = main };
        List<byte[]> kept = main is { Length: > 0 } ? [main] : [];
        foreach (var copy in CopyEndings.Select(ending => name + ending).Where(save.ContainsKey))
        {
            int percent = dice.Range(50, 100);
            byte[] cut = save[copy][..Math.Max(1, save[copy].Length * percent / 100)];
            (files[copy], state) = (cut, $"{state}, {copy} cut at {percent}%");
            kept.Add(cut);
        }

        return new Damage($"{name} {state}", files, [.. kept], []);
    }
}
