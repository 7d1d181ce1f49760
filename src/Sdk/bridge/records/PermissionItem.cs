namespace Qv;

/// <summary>One permission of a permission answer and whether it was granted.</summary>
public class PermissionItem
{
    public string permission = "";
    public int grantResult = -1;
}
