using Quenbrook.Audio;
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Surface.Shaft;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Floor.Surface;

/// <summary>The surface: the two houses and the road between them.</summary>
public sealed class Outside : ScrollChangeListener
{
    private bool motorcycleSoundHasBeenPlayed;

    public Outside(Elevator elevator)
    {
        this.PlaceOnFloor();
        Add(elevator.ShaftHead);
        Billboard = Add(new Node { Position = new(30, FloorGeometry.Horizon) });
        Stock = Add(new StockHouse(this, elevator));
        Dealer = Add(new DealHouse(this));
    }

    public StockHouse Stock { get; }

    public DealHouse Dealer { get; }

    /// <summary>The spot behind the road where the boosters' billboard stands.</summary>
    public Node Billboard { get; }

    protected override Node transformToCheckForVisibility => Billboard;

    /// <summary>Whether the surface is scrolled out of view.</summary>
    public bool IsDisabled() => invisible;

    protected override void GoingInvisible(bool hidden)
    {
        AudioManager.instance.HandleOutsideDisabling(hidden);
        Visible = !hidden;
    }

    public void PlayBeginningMotorcycleSounds()
    {
        if (motorcycleSoundHasBeenPlayed)
            return;

        motorcycleSoundHasBeenPlayed = true;
        AudioManager.instance.PlaySoundOutside(SOUND_TITLE.MOTORCYCLE_FIRST);
        AudioManager.instance.PlayRepeatingSoundOutside(SOUND_TITLE.MOTORCYCLE);
    }

    /// <summary>Plays an effect, unless the surface is out of view.</summary>
    public void PlayInView(SOUND_TITLE title)
    {
        if (!invisible)
            AudioManager.instance.PlaySound(title);
    }
}
