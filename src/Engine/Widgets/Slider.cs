namespace LetterMeadow.Engine;

/// <summary>A progress bar: a track, and a fill that grows from the left inside it.</summary>
public class Slider : Image
{
    private readonly float inset;

    public Slider(Sprite track, Sprite fill, float inset = 0) : base(track)
    {
        this.inset = inset;
        Fill = Add(new Image(fill).Pivoted(0, 0.5f));
    }

    public Image Fill { get; }

    /// <summary>Lowering it lowers a value that lies above it.</summary>
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Math.Min(Value, value);
        }
    } = 1;

    /// <summary>Kept between 0 and <see cref="MaxValue"/>.</summary>
    public float Value { get; set => field = Math.Max(0, Math.Min(value, MaxValue)); }

    protected override void Arrange()
    {
        var room = Size - new Vector2(2 * inset);
        Fill.IsShown = Value > 0;
        Fill.Position = new(LocalBounds.Min.X + inset, LocalBounds.Centre.Y);

        // Never narrower than high, or its round ends would be squashed.
        Fill.Size = room with { X = Value > 0 ? Math.Max(room.Y, room.X * Value / MaxValue) : 0 };
    }
}
