/*
 * Boots a game session for each test, brings up a screen or a battle, and checks its music from
 * both ends: the parameter value on the SoundEmitter, and the volume of each voice that the audio
 * recorder has playing. The tests only bring about a state, and HearsAt does the checking, before
 * and after each change.
 */
using Cairnway.Engine.Audio;

namespace Cairnway.Game.Tests.Frontend;

/// <summary>The screens set their music's parameter, and what the recorder plays follows it.</summary>
public sealed class MusicTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot(new());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_title_music_gathers_its_drum_and_strings_once_the_menu_is_up()
    {
        GameStartUI.CreateUI(true);
        game.Settle();
        var title = game.Find("GameStartUI").Require<SoundEmitter>();
        HearsAt(title, "StartScene", 0);

        TitlePlayer.Open(game);
        HearsAt(title, "StartScene", 1);
    }

    [Fact]
    public void The_march_falls_quiet_while_a_panel_holds_the_party()
    {
        var map = TestCampaign.Start(game);
        var march = map.Node.GetInChildren<SoundEmitter>()!;
        HearsAt(march, "TravelStates", 1);

        map.StopTeam();
        HearsAt(march, "TravelStates", 0);
        map.ContinueTeam();
        HearsAt(march, "TravelStates", 1);
    }

    [Fact]
    public void The_battle_music_takes_up_the_flute_on_the_players_turn_and_the_horn_on_the_enemys()
    {
        using var board = new Board(new BoardOptions { Game = game });
        board.Hero(2, 3);
        board.Start();
        var battle = board.Battle.battleUI.Node.Require<SoundEmitter>();
        HearsAt(battle, "TurnStates", 1);

        board.Do(() => board.Battle.battleUI.ShowTurnChangeAni(false, null));
        HearsAt(battle, "TurnStates", 2);
    }

    /// <summary>Once the cross-fade is over, each layer of the emitter's music plays at its gain for the value.</summary>
    private void HearsAt(SoundEmitter emitter, string parameter, float value)
    {
        // Two seconds outlast the cross-fade; read sooner, the volumes would lie between the old
        // gain and the new.
        game.Wait(2);
        Assert.Equal(value, emitter.GetParameter(parameter));
        var sound = Mixer.Current.Bank.Find(emitter.Event)!;
        var playing = ((AudioRecorder)game.Host.Audio).Playing.ToList();
        foreach (var layer in sound.Layers)
        {
            var heard = playing.Where(voice => voice.File.Replace('\\', '/').EndsWith(layer.File)).Select(voice => voice.Volume);
            // Exactly one voice must play each layer, even where its gain is 0: a silenced layer
            // keeps running instead of stopping.
            Assert.Equal(layer.Volume * layer.GainAt(value), Assert.Single(heard), 0.001f);
        }
        // Without a layer driven by this parameter, the volumes above would prove nothing about
        // it.
        Assert.Contains(sound.Layers, layer => layer.Parameter == parameter);
    }
}
