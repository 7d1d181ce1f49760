namespace Qv;

/// <summary>A callback of the event system: the key as sent and the values sent with it.</summary>
public delegate void OnEvent(object key, params object?[] param);
