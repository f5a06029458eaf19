/*
 * Checks which sounds a battle starts, in what order and when, and how loud they play under the
 * volume settings. An Ear component on the map's node does the listening: it notes the path and
 * time of a started sound, and collects what the audio recorder plays in every frame. The tests
 * compare those notes with the event paths and with the product of master and channel volume.
 */
using Cairnway.Engine.Audio;

namespace Cairnway.Game.Tests;

public sealed class BattleSoundTests
{
    private const string Music = "event:/Bgm/Battle";

    [Fact]
    public void A_battle_plays_its_sounds_as_things_happen()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Voice = "Woman" });
        var foe = board.Enemy(3, 3);
        // The ear has to be in place before the battle starts, or it would miss the music and the
        // first turn's sound.
        var ear = board.Map.Node.Add<Ear>();
        var (swing, wound) = (hero.logicControl.localConfig.attackSound, foe.logicControl.localConfig.woundSound);

        board.Start();
        board.Strike(hero, foe, AttackResult.Hit);
        board.Strike(foe, hero, AttackResult.Miss);
        board.EndTurn();

        string[] expected =
        [
            Music, "event:/Sound/Scene_Battle/Self_TurnStart",
            swing, "event:/Dub/Woman/Attack", wound,
            foe.logicControl.localConfig.attackSound, "event:/Sound/Scene_Battle/Common_Miss", "event:/Dub/Woman/Miss",
            "event:/Sound/Scene_Battle/Enemy_TurnStart", "event:/Sound/Scene_Battle/Self_TurnStart",
        ];
        // Sounds that are not listed are filtered out. The listed ones must match exactly, so one
        // that is started an extra time or out of order fails the test.
        Assert.Equal(expected, ear.Started.Select(start => start.Path).Where(expected.Contains));
        Assert.All(expected, path => Assert.NotNull(Mixer.Current.Bank.Find(path)));

        // The blow lands, and is heard, when the swing reaches its target; the cry goes with the swing.
        var at = ear.Started.ToLookup(start => start.Path, start => start.Time);
        Assert.Equal(at["event:/Dub/Woman/Attack"].First(), at[swing].First());
        Assert.Equal(hero.logicControl.localConfig.attackAnimation, at[wound].First() - at[swing].First(), 0.05);
        Assert.True(ear.Loudest(Music) > 0);
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 0.8f, 0.4f)]
    [InlineData(1f, 0f, 0.6f)]
    [InlineData(0f, 1f, 1f)]
    public void A_battle_plays_its_music_and_its_blows_at_the_volumes_set(float master, float music, float effects)
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(3, 3));
        (GameSettings.masterVolume, GameSettings.bgmVolume, GameSettings.soundVolume) = (master, music, effects);
        // Called after the three values are assigned. The checks below expect it to keep those
        // values and bring them into force, not to restore defaults.
        GameSettings.ResetSetting();
        board.Start();
        var ear = board.Map.Node.Add<Ear>();

        board.Strike(hero, foe);

        // Volumes multiply: in the second row the music plays at 0.5 * 0.8 = 0.4 and the blows at
        // 0.5 * 0.4 = 0.2.
        Assert.Equal(master * music, ear.Loudest(Music), 0.001f);
        Assert.Equal(master * effects, ear.Loudest(hero.logicControl.localConfig.attackSound), 0.001f);
        Assert.Equal(master * effects, ear.Loudest(foe.logicControl.localConfig.woundSound), 0.001f);
    }

    [Fact]
    public void The_settings_screen_turns_what_plays_down_at_once_and_the_master_silences_it()
    {
        using var board = new Board();
        board.Hero(2, 3);
        board.Start();

        board.Game.Hand.Click("btn_menu");
        board.Game.Hand.Click("btn_setting");
        board.Game.Hand.Click("btn_audio");
        // Four presses lower the music from full to 0.6, a tenth at a time. A frame must then pass
        // before the playing voice shows it.
        for (var press = 0; press < 4; press++) board.Game.Hand.Click("lBtn_2");
        board.Game.Step();
        Assert.Equal(0.6f, Ear.Now(Music), 0.001f);

        for (var press = 0; press < 10; press++) board.Game.Hand.Click("lBtn_1");
        board.Game.Step();
        Assert.Equal(0, Ear.Now(Music));
        // A sound started after the master reached zero has to be silent as well, not just the
        // music that was already playing.
        AudioUtils.PlayOneShot("event:/Sound/UI_Basic/Btn_Click_1");
        board.Game.Step();
        Assert.All(Ear.Playing, voice => Assert.Equal(0, voice.Volume));
    }

    /// <summary>Notes what is started, and what the recorder plays in every frame.</summary>
    private sealed class Ear : Component
    {
        /// <summary>
        /// Grows by every voice in every frame and is not cleared, so Loudest covers the whole time
        /// since the ear was added.
        /// </summary>
        private readonly List<(string File, float Volume)> heard = [];

        public List<(string Path, double Time)> Started { get; } = [];

        public static IEnumerable<(string File, float Volume)> Playing => ((AudioRecorder)GameLoop.Current.Host.Audio).Playing;

        /// <summary>
        /// Max throws on an empty sequence, so a sound that was never heard fails the test instead
        /// of counting as volume 0.
        /// </summary>
        public float Loudest(string sound) => heard.Where(voice => IsOf(voice.File, sound)).Max(voice => voice.Volume);

        public static float Now(string sound) => Playing.Where(voice => IsOf(voice.File, sound)).Max(voice => voice.Volume);

        protected override void OnEnable() => Mixer.Current.Started.Add(path => Started.Add((path, Clock.Time)));

        protected override void OnLateUpdate() => heard.AddRange(Playing);

        /// <summary>
        /// Matches a recorded file to an event path by dropping the "event:" prefix and evening out
        /// the slashes. The added dot ends the name: "/Bgm/Battle." does not match a file called
        /// "/Bgm/Battle2.ogg".
        /// </summary>
        private static bool IsOf(string file, string sound) => file.Replace('\\', '/').Contains(sound["event:".Length..] + ".");
    }
}
