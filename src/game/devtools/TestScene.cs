namespace Tarnhollow.DevTools;

/// <summary>Types a sample of the four dialog effects, and holds the values that tune a label's jitter.</summary>
public class TestScene : Component
{
    public float m_Strength = 1;
    public float speed = 1;
    public SmartUILabel smartLabel = null!;
    public Label label = null!;

    public void Test()
    {
        label.Text = "{#}开心{/#}！！没事就{@}滚开{/@}，本大爷很{!}暴躁{/!}。想打水的话，先给钱！不然{~}让你波浪线{/~}！";
        smartLabel.Replay();
    }
}
