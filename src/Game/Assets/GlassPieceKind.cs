namespace ShatterRange.Assets;

/// <summary>What part of a bottle a piece of its broken glass was.</summary>
public enum GlassPieceKind
{
    /// <summary>The bottom and floor: it stays whole and falls heavy.</summary>
    Base,

    /// <summary>The neck up to the lip: whole, heavy, tumbling end over end.</summary>
    Neck,

    /// <summary>A curved piece of the wall between them.</summary>
    Wall,

    /// <summary>The cap or cork, which flies off.</summary>
    Stopper,
}
