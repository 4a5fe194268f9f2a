/*
 * Show queues a message, and Display takes messages off the queue and shows one every 0.6 real
 * seconds. Several Display sequences can run together; they share messageList and lastShowTime. A
 * sequence that finds the queue empty waits once more before it ends.
 */
namespace Quellmarsh.Game;

/// <summary>Shows short messages one after another. Open it with [text], [text, picture] or [text, picture address].</summary>
public sealed partial class TextTipPanel : UIPanelBase
{
    private const float waitTimeMultiMesage = 0.6f;
    private const float LineSeconds = 2;
    private const int LongestCalmQueue = 10;
    private const string LineAnimation = "TextTipPanelAnim";

    private static readonly Wait ForLatecomers = Wait.Seconds(1);
    private static readonly Wait BetweenLines = Wait.RealSeconds(waitTimeMultiMesage);

    private readonly Template textItemPrefab = new("toast", BuildLine);
    private readonly Queue<Message> messageList = [];
    private float lastShowTime = -999;

    private readonly record struct Message(string? text, Sprite? sprite);

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        AddMessage(args);
    }

    public override void Close()
    {
        base.Close();
        RealClose(false);
    }

    private void AddMessage(object?[] args)
    {
        if (args.Length == 0) return;
        string? text = args[0] as string;
        // With an address, the message is queued only when the loader calls back, so a text sent
        // later can come first.
        if (args is [_, string address, ..])
            AssetsManager.LoadAssets<Sprite>(address, sprite => AddMessageToList(text, sprite), false);
        else AddMessageToList(text, args.ElementAtOrDefault(1) as Sprite);
    }

    // Each message beyond a calm queue starts one more sequence, so that a backlog drains several at a time.
    private void AddMessageToList(string? text, Sprite? sprite)
    {
        messageList.Enqueue(new Message(text, sprite));
        // The eleventh waiting message sets the last showing so far back that the test below
        // passes.
        if (messageList.Count > LongestCalmQueue) lastShowTime = -99;
        // If a line showed at 5.0 s, a message at 5.4 s is left to the running sequence, which
        // looks again at about 5.6 s; one at 5.7 s starts a sequence.
        if (Time.Unscaled - lastShowTime > waitTimeMultiMesage) Run(Display());
    }

    private IEnumerator<Wait?> Display()
    {
        while (true)
        {
            if (messageList.Count == 0) yield return ForLatecomers;
            // Another sequence may have emptied the queue during the wait, so the result of the
            // dequeue decides, not the count.
            if (!messageList.TryDequeue(out var message)) yield break;
            lastShowTime = Time.Unscaled;
            ShowLine(message);
            yield return BetweenLines;
        }
    }

    private void ShowLine(Message message)
    {
        var pool = GameManager.instance.poolManager;
        var line = pool.Get(textItemPrefab, Object, Position).Get<CommonUIItem>();
        // A pooled line can still hold its last contents, so text, picture and visibility are all
        // set again.
        line.Object.LocalScale = Vector3.One;
        line.texts[0].Text = message.text ?? "";
        line.images[0].Sprite = message.sprite;
        line.images[0].Object.SetActive(message.sprite is not null);
        line.images[0].Widget.RebuildLayout();
        line.animators[0].Play(LineAnimation, 0);
        pool.Recycle(textItemPrefab, line.Object, LineSeconds);
    }
}
