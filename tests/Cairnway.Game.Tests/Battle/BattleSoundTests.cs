using Cairnway.Engine.Audio;

namespace Cairnway.Game.Tests;

public sealed class BattleSoundTests
{
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 0.8f, 0.4f)]
    [InlineData(1f, 0f, 0.6f)]
    public void A_battle_plays_its_music_and_its_blows_at_the_volumes_set(float master, float music, float effects)
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(3, 3));
        (GameSettings.masterVolume, GameSettings.bgmVolume, GameSettings.soundVolume) = (master, music, effects);
        GameSettings.ResetSetting();
        board.Start();
        var ear = board.Map.Node.Add<Ear>();

        board.Strike(hero, foe);

        Assert.Equal(master * music, ear.Loudest("event:/Bgm/Battle"), 0.001f);
        Assert.Equal(master * effects, ear.Loudest(hero.logicControl.localConfig.attackSound), 0.001f);
        Assert.Equal(master * effects, ear.Loudest(foe.logicControl.localConfig.woundSound), 0.001f);
    }

    /// <summary>Notes what the recorder plays in every frame.</summary>
    private sealed class Ear : Component
    {
        private readonly List<(string File, float Volume)> heard = [];

        public float Loudest(string sound) =>
            heard.Where(voice => voice.File.Replace('\\', '/').Contains(sound["event:".Length..])).Max(voice => voice.Volume);

        protected override void OnLateUpdate() => heard.AddRange(((AudioRecorder)GameLoop.Current.Host.Audio).Playing);
    }
}
