namespace LetterMeadow.Engine;

/// <summary>Plays the named clips of a rig. A clip runs only while the node is active.</summary>
public class Skeleton : Node
{
    private readonly RigData rig;
    private readonly float[] pose;
    private readonly (Matrix3x2 Matrix, float Alpha)[] placed;
    private RigData.Clip? clip;
    private Action? completed;
    private bool isLooping;
    private float time;

    /// <summary>Creates the skeleton at rest, or looping the named clip.</summary>
    public Skeleton(Rig rig, string? loop = null)
    {
        this.rig = Runtime.Resources.Rig(rig);
        pose = new float[this.rig.Bones.Length * RigData.ChannelCount];
        placed = new (Matrix3x2, float)[this.rig.Bones.Length];
        if (loop is not null)
            Play(loop, loop: true);
    }

    public string? ClipName { get; private set; }

    /// <summary>1 is the clip's own pace; at 0 it stands.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Starts a clip from its beginning. One that does not loop stays in its last pose.</summary>
    public void Play(string name, bool loop = false)
    {
        clip = rig.Clips.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig has no clip named {name}.", nameof(name));
        (ClipName, isLooping, time) = (name, loop, 0);
    }

    /// <summary>A step that completes the next time a clip reaches its end.</summary>
    public Step Completion() => WaitFor(done => completed += done);

    internal override bool IsDrawnFreely => true;

    internal override void Draw(Painter painter)
    {
        Pose();
        foreach (var index in rig.DrawOrder)
        {
            var bone = rig.Bones[index];
            if (bone.Sprite.IsNone)
                continue;
            var size = Runtime.Resources.NativeSize(bone.Sprite);
            var box = new Rect(-bone.Pivot * size, (Vector2.One - bone.Pivot) * size);
            painter.DrawPart(new SpriteLook(bone.Sprite, Color.White), box, placed[index].Matrix, placed[index].Alpha);
        }
    }

    protected override void OnUpdate()
    {
        if (clip is null || Speed == 0)
            return;
        time += Runtime.DeltaTime * Speed;
        if (time < clip.Duration)
            return;

        time = isLooping && clip.Duration > 0 ? time % clip.Duration : clip.Duration;
        var waiting = completed;
        completed = null;
        waiting?.Invoke();
    }

    private void Pose()
    {
        for (var i = 0; i < rig.Bones.Length; i++)
            rig.Bones[i].Rest.CopyTo(pose, i * RigData.ChannelCount);
        foreach (var track in clip?.Tracks ?? [])
            pose[track.Slot] = track.At(time);

        for (var i = 0; i < rig.Bones.Length; i++)
        {
            var bone = pose.AsSpan(i * RigData.ChannelCount);
            var scale = new Vector2(bone[(int)Channel.ScaleX], bone[(int)Channel.ScaleY]) * bone[(int)Channel.Scale];
            var local = Transforms.Compose(new(bone[(int)Channel.X], bone[(int)Channel.Y]), bone[(int)Channel.Rotation], scale);
            var parent = rig.Bones[i].Parent < 0 ? (Matrix: Matrix3x2.Identity, Alpha: 1f) : placed[rig.Bones[i].Parent];
            placed[i] = (local * parent.Matrix, bone[(int)Channel.Alpha] * parent.Alpha);
        }
    }
}
