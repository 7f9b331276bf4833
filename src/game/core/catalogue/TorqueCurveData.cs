namespace Turnout.Game.Core;

/// <summary>One point of an engine's torque curve, in newton metres.</summary>
public readonly record struct TorqueCurveData(int rpm, int torque);
