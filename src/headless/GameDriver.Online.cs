namespace Quellmarsh.Headless;

public sealed partial class GameDriver
{
    /// <summary>The online layer's panel of this class, if it is open.</summary>
    public T? OnlinePanel<T>() where T : OnlineConfigPanelBase => Stage.FindAll<T>().SingleOrDefault();

    /// <summary>Waits for the online documents and icons, and for whatever they open to come to rest.</summary>
    public GameDriver GoneOnline()
    {
        Until(() => Game is not null && Panel<SelectActorPanel>() is not null);
        FinishErrands();
        Seconds(1);
        return this;
    }

    /// <summary>Goes from the request for identification through its form.</summary>
    public void Identify(string id)
    {
        Click(MutilangManager.GetMuti("前往认证"));
        Click(MutilangManager.GetMuti("请输入身份证号"));
        Type(id);
        Press(Key.Enter);
        Seconds(0.5f);
    }
}
