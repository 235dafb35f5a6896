/*
 * Lays the game's pictures out in captioned grids and photographs each grid as a sheet. Walk
 * groups the sprite paths by folder and cuts each group into chunks, then adds one sheet of the
 * strain heads as small black shapes. Photograph builds a sheet on the stage's overlay, shoots it
 * and removes it again, since all sheets share one driver.
 */
using Quenbrook.Ui.Theme;

namespace Quenbrook.Playtest.Tour;

/// <summary>Every picture of the game, on one sheet or more for each folder.</summary>
public sealed class ContactSheets : ITourLeg
{
    private const int Columns = 6;
    private const int PicturesPerSheet = 54;

    private static readonly TextStyle Caption = TextStyles.Small with { Size = 20 };

    public void Walk(Album album)
    {
        using var game = Driver.WithoutScene();
        // Sorted by ordinal before grouping, so the sheets keep the same order on every machine.
        // Each path needs a slash, as the folder is what stands before the last one.
        foreach (var folder in game.App.Sprites.Paths.Order(StringComparer.Ordinal).GroupBy(path => path[..path.LastIndexOf('/')]))
        {
            var name = "sheet-" + folder.Key.Replace("Sprites/", "").Replace('/', '-');
            // A folder of 60 pictures gives 54 on the plain name and 6 on a second sheet ending in
            // -2.
            foreach (var (index, paths) in folder.Chunk(PicturesPerSheet).Index())
                Photograph(game, album, index == 0 ? name : $"{name}-{index + 1}", paths, 150, Color.White);
        }

        var strains = game.App.Sprites.Paths.Where(path => path.Contains("/heads/")).Order(StringComparer.Ordinal);
        Photograph(game, album, "sheet-strain-silhouettes", strains, 48, Color.Black);
    }

    private static void Photograph(Driver game, Album album, string name, IEnumerable<string> paths, float size, Color tint)
    {
        var cells = paths.Select(path => new Column
        {
            Children =
            {
                new Picture(path) { Size = new(size), KeepsProportions = true, Tint = tint },
                new Label(Path.GetFileName(path), Caption) { Width = 168 },
            },
        });
        var sheet = game.App.Stage.Overlay.Add(new Shape(Color.Hex(0x8577ad))
        {
            Stretch = Stretch.Both,
            Children = { new Grid(Columns) { Spacing = 10, Children = { cells } } },
        });
        game.Shot(album.PathOf(name), new Viewport((int)Stage.Width, (int)Stage.MinHeight));
        // Left in place, this sheet would still be on the overlay when the next one is shot.
        sheet.Destroy();
    }
}
