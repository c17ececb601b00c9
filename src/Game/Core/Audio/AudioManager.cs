using System.Collections.Immutable;

namespace LetterMeadow.Game.Core;

/// <summary>Plays the game's effects and music under the player's two switches. It lives across scenes.</summary>
public sealed class AudioManager : Node, IUnique
{
    private static readonly FlagPreference MusicState = new("zorvikgamemusicstate", defaultValue: true);
    private static readonly FlagPreference SoundsState = new("zorvikgamesoundsstate", defaultValue: true);

    private readonly Mixer mixer = Runtime.Current.Get<Mixer>();
    private bool isPlayDailyBg;
    private bool isPlayQuizBg;
    private int m_nBgIndex = -1;

    public static AudioManager instance => Runtime.Current.Get<AudioManager>();

    public MusicSource MusicSource => mixer.Music;

    public bool GetMusicState() => MusicState.Value;

    public bool GetSoundsState() => SoundsState.Value;

    public void SetMusicState(bool state)
    {
        MusicState.Value = state;
        PlayBackgroundMusic();
    }

    public void SetSoundsState(bool state) => SoundsState.Value = state;

    public void SetMusicVolumeValue(float fValue) => MusicSource.Volume = fValue;

    public void PlayAudioEffect(AudioEffect audioEffect)
    {
        if (audioEffect is AudioEffect.DialogIn or AudioEffect.DialogOut)
            PlaySoundEffect(AudioClips.ButtonClip);
        PlaySoundEffect(AudioClips.Of(audioEffect));
    }

    public void PlaySoundEffect(AudioClip audioClip)
    {
        if (GetSoundsState())
            mixer.PlayEffect(audioClip);
    }

    public void PlayLetterEffect(int nWordLength) => PlayRung(AudioClips.LetterClip, nWordLength);

    public void PlayComboEffect(int nComboNum) => PlayRung(AudioClips.ComboClips, nComboNum);

    /// <summary>Returns to the ordinary background music, or lets it go on where it is.</summary>
    public void PlayBackgroundMusic()
    {
        if (m_nBgIndex < 0)
            m_nBgIndex = Host.Random.Next(AudioClips.BgClip.Length);
        isPlayDailyBg = isPlayQuizBg = false;
        PutOn(AudioClips.BgClip[m_nBgIndex], loop: false);
    }

    public void PlayDailyBackgroundMusic()
    {
        isPlayDailyBg = true;
        PutOn(AudioClips.DailyBgClip, loop: true);
    }

    public void PlayQuizBackgroundMusic()
    {
        isPlayQuizBg = true;
        PutOn(AudioClips.QuizBgClip, loop: true);
    }

    protected override void OnFirstFrame()
    {
        PlayBackgroundMusic();

        // These answer a touch, where a late first play would be felt.
        mixer.Preload([AudioClips.ButtonClip, .. AudioClips.LetterClip]);
    }

    protected override void OnUpdate()
    {
        if (MusicSource.IsPlaying || isPlayDailyBg || isPlayQuizBg || !GetMusicState())
            return;

        // Stepping on by less than a full round reaches every piece but the one that has just ended.
        var count = AudioClips.BgClip.Length;
        m_nBgIndex = (m_nBgIndex + Host.Random.Next(1, count)) % count;
        PlayBackgroundMusic();
    }

    protected override void OnApplicationPause(bool isPaused) => mixer.Suspended = isPaused;

    /// <summary>Plays a clip of a rising series, counted from 1. Numbers beyond the series stay on its last clip.</summary>
    private void PlayRung(ImmutableArray<AudioClip> ladder, int number)
    {
        if (number > 0)
            PlaySoundEffect(ladder[Math.Min(number, ladder.Length) - 1]);
    }

    private void PutOn(AudioClip clip, bool loop)
    {
        MusicSource.Clip = clip;
        MusicSource.Loop = loop;
        if (GetMusicState())
            MusicSource.Play();
        else
            MusicSource.Pause();
    }
}
