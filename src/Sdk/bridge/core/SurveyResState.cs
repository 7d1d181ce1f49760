namespace Qv;

/// <summary>The state of the questionnaire or survey resources as the host reports it.</summary>
public enum SurveyResState
{
    UnLoad = 0,
    Loading = 1,
    Loaded = 2,
    LoadFail = 3,
}
