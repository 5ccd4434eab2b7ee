namespace Solitaire.Ui;

/// <summary>The burst of suit symbols round a collected card. It hands itself back to the pool.</summary>
public sealed class CollectParticle : QXRecycler
{
    public const string ItemName = nameof(CollectParticle);

    private const float LifeSeconds = 2;

    public required ParticleEmitter left;
    public required ParticleEmitter right;
    public required ParticleEmitter top;
    public required ParticleEmitter bottom;

    /// <summary>One for each <see cref="SUIT"/>.</summary>
    public required Sprite[] symbols;

    private float lifeTime;
    private SUIT suit;

    public SUIT Suit
    {
        get => suit;
        set
        {
            Debugger.Assert(Enum.IsDefined(value), "CollectParticle.Set_Suit: suit invalid.");
            if (Enum.IsDefined(value))
            {
                suit = value;
                left.Sprites = right.Sprites = top.Sprites = bottom.Sprites = [symbols[(int)value]];
            }
        }
    }

    /// <summary>The size of the card along whose edges the symbols start.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            UpdateLength(left, -Vector2.UnitX);
            UpdateLength(right, Vector2.UnitX);
            UpdateLength(top, Vector2.UnitY);
            UpdateLength(bottom, -Vector2.UnitY);
        }
    }

    /// <summary>Starts the burst over, in a suit's symbol.</summary>
    public void Show(SUIT shown)
    {
        Release();
        Suit = shown;
        Reset();
    }

    protected override void OnEnabled() => lifeTime = 0;

    protected override void OnUpdate()
    {
        if ((lifeTime += App.Clock.Delta) > LifeSeconds)
        {
            QXPool.Abandon(Owner);
        }
    }

    private void UpdateLength(ParticleEmitter particle, Vector2 outwards)
    {
        Debugger.Assert(particle.Exists(), "CollectParticle.UpdateLength: particle is null");
        if (particle.Exists())
        {
            var along = Vector2.One - Vector2.Abs(outwards);
            particle.Owner.At((outwards * Size / 2) + (along * particle.Placement.LocalPosition.XY()));
            particle.Area = along * Size;
        }
    }
}
