/*
 * Checks which clips the audio manager plays and how its music moves from piece to piece. A
 * runtime with preferences in memory hosts the manager, and the mixer's event collects the file
 * names of the effects in the order played. Changes of music show only after a further frame, so
 * the tests step the runtime between acting and asserting.
 */
using LetterMeadow.Platform;
using Microsoft.Extensions.Logging.Abstractions;

namespace LetterMeadow.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Runtime runtime = new(new Resources("."), TimeProvider.System, new Random(1), NullLogger.Instance);
    private readonly List<string> played = [];
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        // Both services are provided before the manager is kept and run.
        runtime.Provide<IPreferences>(new MemoryPreferences());
        runtime.Provide(new Mixer(".")).EffectPlayed += clip => played.Add(Path.GetFileName(clip.Path));
        audio = runtime.Keep(new AudioManager());
        // The manager gets its first frame here, so a test finds music already chosen.
        NextFrame();
    }

    private MusicSource Music => audio.MusicSource;

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Effects_choose_their_clips_and_obey_only_their_own_switch()
    {
        audio.SetMusicState(false);
        PlayAssortment();
        // Effect 62 and a combo of 0 add nothing, while numbers past the end take the highest
        // clip: 30 gives letter-10 and combo-6.
        Assert.Equal(["button", "dialog-in", "word-race-fly", "letter-1", "letter-10", "combo-2", "combo-6"], played);

        played.Clear();
        audio.SetMusicState(true);
        audio.SetSoundsState(false);
        PlayAssortment();
        Assert.Empty(played);
        Assert.True(Music.IsPlaying);
        // The default of -1 tells a stored 0 from a missing entry.
        Assert.Equal(0, Host.Preferences.GetInt("zorvikgamesoundsstate", -1));

        void PlayAssortment()
        {
            audio.PlayAudioEffect(AudioEffect.DialogIn);
            audio.PlayAudioEffect(AudioEffect.WordRaceFly);
            audio.PlayAudioEffect((AudioEffect)62);
            audio.PlayLetterEffect(1);
            audio.PlayLetterEffect(30);
            audio.PlayComboEffect(0);
            audio.PlayComboEffect(2);
            audio.PlayComboEffect(30);
        }
    }

    [Fact]
    public void A_piece_that_ends_is_followed_by_another()
    {
        var successions = new HashSet<(AudioClip, AudioClip)>();
        for (var i = 0; i < 60; i++)
        {
            var ended = Music.Clip;
            // Pausing stands for the end of a piece: the manager finds the source silent in the
            // next frame and starts another.
            Music.Pause();
            NextFrame();
            Assert.True(Music.IsPlaying);
            Assert.NotEqual(ended, Music.Clip);
            successions.Add((ended, Music.Clip));
        }

        // Six is the number of ordered pairs of three pieces, 3 × 2, with no piece following
        // itself.
        Assert.Equal(6, successions.Count);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Quiz_and_daily_music_loop_until_the_interrupted_piece_returns(bool isQuiz, bool isMusicOn)
    {
        var background = Music.Clip;
        audio.SetMusicState(isMusicOn);
        if (isQuiz)
            audio.PlayQuizBackgroundMusic();
        else
            audio.PlayDailyBackgroundMusic();
        NextFrame();
        // The special piece is chosen and set to loop even with the music off; the switch decides
        // only whether it sounds.
        Assert.Equal((isQuiz ? AudioClips.QuizBgClip : AudioClips.BgClip[1], true, isMusicOn), (Music.Clip, Music.Loop, Music.IsPlaying));

        // Flipping the switch in either direction ends the special piece and brings the earlier
        // one back, no longer looping.
        audio.SetMusicState(!isMusicOn);
        NextFrame();
        Assert.Equal((background, false, !isMusicOn), (Music.Clip, Music.Loop, Music.IsPlaying));
        // The stored value is that of the flipped switch, so music that began on is now saved as
        // 0.
        Assert.Equal(isMusicOn ? 0 : 1, Host.Preferences.GetInt("zorvikgamemusicstate", -1));
    }

    private void NextFrame() => runtime.Step(0.02f);
}
