public partial class CustomPlayer
{
    void SubscribeDrag() { }

    void UnsubscribeDrag() { }
}
