namespace Qv;

/// <summary>The resource kit's file reads.</summary>
public static class FileMgr
{
    /// <summary>A stream reading the file at <paramref name="absFilePath"/>, or none when the path is empty or the file missing.</summary>
    public static Stream? OpenReadStream(string? absFilePath)
    {
        if (string.IsNullOrEmpty(absFilePath) || !File.Exists(absFilePath))
        {
            return null;
        }

        try
        {
            return new FileStream(absFilePath, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
