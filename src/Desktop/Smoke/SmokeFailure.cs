namespace Xiangqi.Desktop.Smoke;

/// <summary>A step of the smoke run could not do what its script says.</summary>
internal sealed class SmokeFailure(string message) : Exception(message);
