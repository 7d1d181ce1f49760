namespace Qv;

/// <summary>The answer to a permission request; <see cref="status"/> 0 means granted.</summary>
public class Permission
{
    public int requestCode;

    /// <summary>-1 until the host says otherwise, so that a blank answer never counts as granted.</summary>
    public int status = -1;

    public List<PermissionItem>? list;
}
