namespace Quendrel.Framework.Common;

/// <summary>A template's name is a base name, a point and its kind in any letter case: "Axe.weapon".</summary>
public static class TemplateNames
{
    public static bool IsOfKind(this string templateName, GamePrefabType kind)
    {
        var kindName = MemberNames<GamePrefabType>.Of(kind) ?? "";
        for (var point = templateName.IndexOf('.'); point >= 0; point = templateName.IndexOf('.', point + 1))
        {
            if (templateName.AsSpan(point + 1).StartsWith(kindName, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}
