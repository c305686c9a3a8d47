/*
 * Checks that a manager class keeps one instance, that background music returns after a silence,
 * and that VIP state limits fight speed and energy. The manager test builds its own scene in a
 * bare World, while the others act on the live managers of a GameSession in camp.
 */
namespace Halvorn.Game.Tests;

public sealed class ShellTests
{
    [Fact]
    public void TheFirstManagerOfAKindWinsUntilItIsDestroyed()
    {
        using var world = new World();
        var (first, duplicate) = (new SceneTransitionManager(), new SceneTransitionManager());
        Scenes.Add(new SceneObject { Children = [new() { Behaviours = [first] }, new() { Behaviours = [duplicate] }] });
        world.Step(GameSession.FrameSeconds);
        Assert.Same(first, SceneTransitionManager.Instance);
        // Both were added in the same step; the one that comes first in the tree stays and the
        // other is destroyed.
        Assert.False(duplicate.Exists());

        first.Object.Destroy();
        world.Step(GameSession.FrameSeconds);
        Assert.False(SceneTransitionManager.IsPresent);
    }

    [Fact]
    public void MusicFollowsAMinuteOfSilenceFromTheSetOfThePlace()
    {
        using var game = GameSession.InCamp();
        var music = BackgroundMusicManager.Instance;
        foreach (var (inCamp, set) in new[] { (true, music.campMusic), (false, music.fightMusic) })
        {
            music.StopBackgroundMusic(inCamp);
            // 55 and 6 seconds make 61, so the music has to start between the two checks.
            game.Run(55);
            Assert.False(music.audioSource.IsPlaying);
            game.Run(6);
            Assert.True(music.audioSource.IsPlaying);
            Assert.Contains(music.audioSource.Clip, set);
        }
    }

    [Theory]
    [InlineData(false, "2x", "100/100")]
    [InlineData(true, "2.5x", "100/200")]
    public void TheEnergyCapAndTheStoredSpeedFollowTheVipState(bool isVip, string speed, string energy)
    {
        using var game = GameSession.InCamp(account => account.VipUntil = isVip ? int.MaxValue : 0);
        Assert.True(game.Shows(energy));

        // Both cases store 2.5; without VIP it is cut to 2 when the fight buttons are set up.
        DeviceStorage.Current.Set("speed", 2.5f);
        var shell = UISceneManager.Instance;
        shell.fightCanvasTranfrom.Active = true;
        shell.mainCanvasTranfrom.Active = false;
        shell.InitFightUIButton();
        Assert.Equal(speed, $"{Time.Scale}x");
        game.Click(speed);
        Assert.Equal(1, Time.Scale);
        // From 1x the button goes back to the highest speed allowed and stores that, so without
        // VIP the stored 2.5 becomes 2.
        game.Click("1x");
        Assert.Equal(speed, $"{DeviceStorage.Current.Get("speed", 1f)}x");
    }
}
