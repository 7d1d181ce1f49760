namespace Qv;

/// <summary>The result of a gift-code request.</summary>
public enum CDKeyState
{
    Success = 200,
    ParamError = 401,
    UnOperate = 402,
    Invalid = 403,
    NetError = 404,
    Used = 405,
    UnUse = 406,
    Repeat = 407,
    UnExist = 408,
    Busy = 505,
}
