namespace Quenbrook.Floor.Common;

/// <summary>An amount on a dark plate, after the city's coin.</summary>
internal sealed class CoinPlate : Shape
{
    public CoinPlate(Label amount, Vector2 size) : base(Palette.Well)
    {
        (Size, CornerRadius) = (size, size.Y / 2);
        Add(new Picture(CitySprites.SmallCoin) { Size = new(size.Y + 2), Dock = Anchors.Left, X = -2 });
        (amount.Width, amount.X) = (size.X - size.Y - 10, size.Y / 2 - 4);
        Add(amount);
    }
}
