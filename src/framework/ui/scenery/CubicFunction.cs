/*
 * Evaluates A*X³ + B*X² + C*X + D in nested form, which needs no powers.
 */
namespace PyxaPlugin;

public class CubicFunction
{
    public float A;
    public float B;
    public float C;
    public float D;

    public float Value(float X) => ((A * X + B) * X + C) * X + D;
}
