namespace Quellmarsh.Game;

/// <summary>The progress events that play reports. The task table names them, so their spelling is fixed.</summary>
public static class TaskEvents
{
    public const string Kills = "击杀敌人";
    public const string TalentLevels = "解锁天赋树";
    public const string AllRolesComplete = "所有角色100%完成度";
    public const string WonUnhurt = "无伤通过任意关卡";

    public static string ToolAtMaximum(string toolId) => $"道具满级{toolId}";

    public static string RoleComplete(int roleId) => $"角色100%完成度{roleId}";

    /// <summary>Its value is the number of the layer.</summary>
    public static string LayerWon(string map) => $"通关{map}第n阶段";

    public static string LayerWonByAllRoles(string map) => $"全部角色通关{map}第n阶段";
}
