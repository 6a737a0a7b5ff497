namespace ShatterRange.Assets;

/// <summary>The bottle shapes, from the tallest to the smallest.</summary>
public enum BottleShape
{
    Wine,
    Jug,
    Beer,
    Potion,
    Soda,
    Flask,
}
