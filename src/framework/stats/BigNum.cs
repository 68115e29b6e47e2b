using System.Text.Json.Serialization;

namespace PyxaPlugin;

/// <summary>A named amount of any size.</summary>
public class BigNum
{
    public string UID = "None";

    [JsonConverter(typeof(BigIntegerConverter))]
    public BigInteger Amount;

    public BigNum()
    {
    }

    public BigNum(BigNum? Other)
    {
        if (Other is not null)
        {
            UID = Other.UID;
            Amount = Other.Amount;
        }
    }

    /// <summary>Multiplies by the coefficient taken to whole percents, truncating toward zero.</summary>
    public void ApplyCoef(float Coef) => Amount = Amount * new BigInteger(MathF.Round(Coef * 100f)) / 100;

    public override string ToString() => $"BigNum [ {UID} , {Amount} ]";
}
