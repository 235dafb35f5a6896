using Quenbrook.Game.Away;
using static Quenbrook.Tests.Game.BoostPlay;
using static Quenbrook.Tests.Ui.Rewards.RewardPlay;

namespace Quenbrook.Tests.Game;

/// <summary>A leave time is local text, as saves have always held it, and names one instant whatever the clocks did since.</summary>
public sealed class LeaveTimeTests
{
    private const string Key = "offline_earnings_1_1";

    /// <summary>Local texts of a save from before the exact second was kept, and the instants (UTC) that they name.</summary>
    public static TheoryData<string, string> OldTexts => new()
    {
        { "2026/01/01 12:00:00", "2026-01-01T11:00:00" },
        { "2026/07/01 12:00:00", "2026-07-01T10:00:00" },
        // The hour that autumn repeats names two instants, and reads as the later.
        { "2026/10/25 02:30:00", "2026-10-25T01:30:00" },
        // The hour that spring skips names none, and reads as the first valid time after it.
        { "2026/03/29 02:30:15", "2026-03-29T01:00:00" },
        // The first day of 1970 reads as the nearest instant that any time zone can give.
        { "1970/01/01 00:30:00", "1970-12-31T23:00:00" },
    };

    [Theory, MemberData(nameof(OldTexts))]
    public void ATextFromBeforeTheExactSecondWasKeptNamesTheInstantOfItsOwnDate(string text, string utc)
    {
        using var game = Driver.WithoutScene(new DriverOptions { TimeZone = Paris });
        game.App.Preferences.SetString(Key, text);

        Assert.Equal(DateTimeOffset.Parse(utc + "Z").ToUnixTimeSeconds(), LeaveTime.EpochSecond(1, 1));
    }

    /// <summary>
    /// The game's clock reads from 1970 to 2100, so a leave time outside them, in any time zone, is damage: it pays no
    /// absence, and a booster that runs past the launch of a save that does not say when it started is not taken to have
    /// run since then.
    /// </summary>
    [Theory]
    [InlineData("0001/01/01 00:00:00")]
    [InlineData("1969/12/31 11:59:59")]
    [InlineData("2100/01/01 14:00:01")]
    [InlineData("9999/12/31 23:59:59")]
    public void ALeaveTimeThatTheGameCannotHaveWrittenPaysNothing(string text)
    {
        long launch = LaunchSecond(new DriverOptions());
        var save = (TwoZones with { Zone = Downtown, SecondsAway = 3 * 3600 })
            .WithBoosterUntil(Boost.X50, launch + 1800)
            .AlsoStoring(store =>
            {
                store.SetString(Key, text);
                store.DeleteKey(Key + "_epoch");
            });

        using (var reading = Driver.WithoutScene())
        {
            reading.App.Preferences.SetString(Key, text);
            Assert.Null(LeaveTime.EpochSecond(1, 1));
        }

        using var game = save.Launch();
        Assert.Equal(0, CollectOffer(game));
    }

    [Theory]
    [InlineData("2026-10-25T00:20:00Z", 4 * 3600)]
    [InlineData("2026-10-25T00:50:00Z", 4 * 3600)]
    [InlineData("2026-03-29T00:30:00Z", 4 * 3600)]
    public void AnAbsenceAcrossAChangeOfTheClocksLastsWhatItLasted(string leftAt, double seconds)
    {
        using var game = Driver.WithoutScene(new DriverOptions { Now = DateTimeOffset.Parse(leftAt), TimeZone = Paris });
        LeaveTime.Store(1, 1);

        game.Relaunch(seconds);
        Assert.Equal(seconds, LeaveTime.SecondsSince(1, 1) ?? -1, tolerance: 1);
    }

    [Fact]
    public void AnAbsenceLastsWhatItLastedAlsoWhenThePlayerChangesTimeZone()
    {
        using var game = Driver.WithoutScene(new DriverOptions { TimeZone = Paris });
        LeaveTime.Store(1, 1);
        game.App.Shutdown();

        using var elsewhere = new Driver(new DriverOptions
        {
            DataDirectory = game.DataDirectory,
            Now = new DriverOptions().Now.AddHours(2),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York"),
            Start = _ => { },
        });
        Assert.Equal(2 * 3600, LeaveTime.SecondsSince(1, 1) ?? -1, tolerance: 1);
    }

    [Fact]
    public void AnExactSecondThatTheTextDoesNotNameIsNotBelieved()
    {
        using var game = Driver.WithoutScene(new DriverOptions { TimeZone = Paris });
        LeaveTime.Store(1, 1, secondsAgo: 600);
        long exact = LeaveTime.EpochSecond(1, 1)!.Value;

        // Something that knows only the text has rewritten it, five minutes later.
        game.App.Preferences.SetString(Key, "2026/01/01 12:55:00");
        Assert.Equal(exact + 300, LeaveTime.EpochSecond(1, 1));
    }

    /// <summary>
    /// Whether the zone that the player is on waits for its away earnings at the first launch after the update, and so has
    /// every zone's leave time read then to see which bonus runs are still needed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALeaveTimeFromBeforeTheExactSecondWasKeptLastsWhatItLastedWhenThePlayerComesBackFromAnotherTimeZone(
        bool floorWaitsToo)
    {
        // The beach was left an hour before the update, in Paris, by a version that stored only the local text.
        var fromBeforeTheUpdate = TwoZones with
        {
            SecondsAway = Hour,
            Also = store =>
            {
                store.DeleteKey(LeaveTime.GetKey(1, Beach) + "_epoch");
                if (!floorWaitsToo)
                    LeaveTime.Clear(1, Downtown);
            },
        };
        using var updated = fromBeforeTheUpdate.Launch(new DriverOptions { TimeZone = Paris });
        double leftAt = LaunchSecond(new DriverOptions()) - Hour;
        updated.App.Shutdown();

        using var elsewhere = new Driver(new DriverOptions
        {
            DataDirectory = updated.DataDirectory,
            Now = new DriverOptions().Now.AddHours(6),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York"),
        });
        CollectOffer(elsewhere);
        var (paid, backAt) = GoTo(elsewhere, Beach);

        // Read as New York's local time, six hours behind Paris, the text alone would name an instant six hours later.
        Assert.Equal(backAt - leftAt, paid / BaseRate(Beach), tolerance: 2);
    }
}
