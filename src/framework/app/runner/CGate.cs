using System.Globalization;

namespace Velmora.App;

public enum EMathOperator
{
    Division,
    Multiply,
    Addition,
    Substraction,
}

/// <summary>How a gate prints its operand.</summary>
public enum EParamType
{
    Int,
    Float,
}

/// <summary>An arithmetic gate of a runner level: it applies its operation, once, to a value that the player carries.</summary>
public class CGate : Component
{
    public required Node UpgradeGate;
    public required Node DowngradeGate;
    public required Label TextValue;
    public float Operand;
    public EMathOperator Operator = EMathOperator.Division;
    public EParamType ParamType = EParamType.Float;

    /// <summary>A line above the operation.</summary>
    public string? Prefix;

    /// <summary>A line below the operation.</summary>
    public string? PostFix;

    public int GateRawId;

    /// <summary>The gate can still be applied.</summary>
    public bool Once = true;

    public int GetGateId() => GateRawId;
    public float GetCurrentNumericValue() => Operand;
    public EMathOperator GetMathematicalOperation() => Operator;

    /// <summary>Cuts the value to one decimal.</summary>
    public float CeilFloor(float value) => (int)(value * 10f) / 10f;

    public virtual string GetCurrentValue() => ParamType == EParamType.Float
        ? Operand.ToString(CultureInfo.InvariantCulture)
        : ((int)Operand).ToString(CultureInfo.InvariantCulture);

    public virtual string CreateTextValue(string op, string value) =>
        !string.IsNullOrEmpty(Prefix) ? $"{Prefix}\n{op} {value}\n{PostFix}"
        : !string.IsNullOrEmpty(PostFix) ? $"{op} {value}\n{PostFix}"
        : $"{op} {value}";

    public virtual void SetTextValue()
    {
        string? sign = Operator switch
        {
            EMathOperator.Division => "/",
            EMathOperator.Multiply => "X",
            EMathOperator.Addition => "+",
            EMathOperator.Substraction => "-",
            _ => null,
        };
        if (sign is not null)
        {
            TextValue.Text = CreateTextValue(sign, GetCurrentValue());
        }

        PanelVisibilityControl(Operator is EMathOperator.Multiply or EMathOperator.Addition);
    }

    public void PanelVisibilityControl(bool upgrade) => (UpgradeGate.Active, DowngradeGate.Active) = (upgrade, !upgrade);

    /// <summary>After the operand has changed: turns an operation that now works the other way into its inverse.</summary>
    public void CorrectOperator()
    {
        (Operator, Operand) = (Operator, Operand) switch
        {
            (EMathOperator.Division, < 1f and not 0f) => (EMathOperator.Multiply, CeilFloor(1f / Operand)),
            (EMathOperator.Multiply, < 1f and not 0f) => (EMathOperator.Division, CeilFloor(1f / Operand)),
            (EMathOperator.Addition, < 0f) => (EMathOperator.Substraction, -Operand),
            (EMathOperator.Substraction, < 0f) => (EMathOperator.Addition, -Operand),
            _ => (Operator, Operand),
        };
        SetTextValue();
    }

    /// <summary>Dividing by 0 leaves the value as it is.</summary>
    public virtual float ComputeParameterWhenGatePassed(float value)
    {
        if (!Once)
        {
            return value;
        }

        Once = false;
        return Operator switch
        {
            EMathOperator.Division => Operand == 0f ? value : value / Operand,
            EMathOperator.Multiply => value * Operand,
            EMathOperator.Addition => value + Operand,
            EMathOperator.Substraction => value - Operand,
            _ => throw new NotImplementedException($"Unknown operator {Operator}."),
        };
    }

    protected override void OnCreate() => SetTextValue();
}
