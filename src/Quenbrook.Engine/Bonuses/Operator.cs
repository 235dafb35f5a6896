using System.Globalization;

namespace Quenbrook.Engine.Bonuses;

/// <summary>How a bonus changes an attribute.</summary>
public readonly record struct Operator(Operator.OPERATION operation)
{
    public enum OPERATION { ADD, MULTIPLY, SUBSTRACT, DIVIDE }

    /// <summary>The operator that undoes this one.</summary>
    public Operator Inverse => new(operation switch
    {
        OPERATION.ADD => OPERATION.SUBSTRACT,
        OPERATION.SUBSTRACT => OPERATION.ADD,
        OPERATION.MULTIPLY => OPERATION.DIVIDE,
        _ => OPERATION.MULTIPLY,
    });

    /// <summary>Reads a value text such as "*2" or "+10%". The percent sign is only dropped; an unknown operator adds.</summary>
    public static (Operator Operator, float Value) Parse(string text)
    {
        var operation = text[0] switch
        {
            '*' => OPERATION.MULTIPLY,
            '-' => OPERATION.SUBSTRACT,
            '/' => OPERATION.DIVIDE,
            _ => OPERATION.ADD,
        };
        string number = text[1..];
        if (number.EndsWith('%'))
        {
            number = number[..^1];
            Logger.TBQDebug("String only numbers: " + number);
        }
        return (new Operator(operation), float.Parse(number, CultureInfo.InvariantCulture));
    }
}
