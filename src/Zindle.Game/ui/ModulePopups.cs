namespace corvenna.ui;

/// <summary>Popups that exist only while they are shown.</summary>
public static class ModulePopups
{
    /// <summary>Makes the screen from its template, switched off and stretched over the parent, by default the registry's container.</summary>
    public static T Create<T>(string templatePath, SceneObject? parent = null) where T : BaseScreen, new()
    {
        if (!Templates.Exists(templatePath))
            Templates.Register(templatePath, made => made.Add<T>());
        return Templates.Create(templatePath, parent ?? UIManager.DynamicPopupsContainer).Get<T>()!;
    }
}
