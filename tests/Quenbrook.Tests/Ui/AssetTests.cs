/*
 * Guards against names that lead to no asset. One test asks for missing assets from inside a
 * running game and expects the step to fail with the name in the message; the other looks up every
 * picture named by the world map's layout.
 */
using Quenbrook.Audio;
using Quenbrook.Map;
using Quenbrook.Ui;

namespace Quenbrook.Tests.Ui;

public sealed class AssetTests
{
    /// <summary>
    /// The first value of a pair must appear in the exception's message, so that a failure tells
    /// which asset is missing.
    /// </summary>
    public static TheoryData<string, Action> MissingAssets => new()
    {
        { "Sprites/lines/heads/nothing", () => App.Current.Stage.Overlay.Add(new Picture("Sprites/lines/heads/nothing")) },
        { "Prefabs/Nothing", () => AssetsHolder.Instance.Create<Node>("Prefabs/Nothing") },
        { "nothing", () => App.Current.Stage.Overlay.Add(new Node()).Animator.Play("nothing") },
        { "GLOBAL_MUSIC", () => AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.GLOBAL_MUSIC) },
    };

    [Theory]
    [MemberData(nameof(MissingAssets))]
    public void AskingForAPictureTemplateClipOrSoundThatDoesNotExistFailsThePlaytest(string name, Action ask)
    {
        using var game = Driver.WithoutScene();
        // The request is queued on a node, not made here, so that it runs within game.Step and its
        // exception has to surface from there.
        game.App.Stage.Overlay.Add(new Node()).After(0, ask);

        Assert.Contains(name, Assert.ThrowsAny<Exception>(game.Step).Message);
    }

    [Fact]
    public void EveryPictureThatTheMapLayoutNamesExists()
    {
        // The map reads these through the lenient loader, which shows nothing for a bad name and tells nobody.
        using var game = Driver.WithoutScene();
        var map = WorldMapController.Map.Load();
        var cities = map.city.Select(city => city.link_image);
        var zones = map.city.SelectMany(city => city.deal_zone).SelectMany(zone => new[] { zone.img_link, zone.logo_link });
        // Zones of ordinary cities also need a picture with the suffix _hover; event cities are
        // exempt.
        var selected = map.city.Where(city => !CityRules.IsEvent(city.id)).SelectMany(city => city.deal_zone).Select(zone => zone.img_link + "_hover");

        Assert.All(cities.Concat(zones).Concat(selected), name => Assert.NotNull(game.App.Sprites.Find("Sprites/" + name)));
    }
}
