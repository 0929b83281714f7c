/*
 * Compares the contacts of this step with those of the last and reports the differences. Update
 * has FindAll fill Found, tells exits for what only Known holds, then enters and stays, and
 * finally copies Found into Known for the next step. A Contact passes a Notice to the components
 * beside both colliders, and the Notice picks the listener method to call.
 */
namespace Tarnhollow.Platform;

/// <summary>
/// Keeps track of which colliders touch, and tells their listeners: all exits first, then enters and stays, each in the
/// order in which the colliders began to run.
/// </summary>
internal static class Contacts
{
    // Solids are kept apart, so for them a hair's breadth has to count as touching.
    private const float SolidReach = 0.02f;

    private static readonly List<Contact> Known = [];
    private static readonly List<Contact> Found = [];

    private enum Stage { Entered, Stayed, Exited }

    public static void Update()
    {
        FindAll();
        foreach (var contact in Known)
        {
            // Equality covers the serials and the trigger flag, so a collider restarted or turned
            // into a trigger ends its old contact and enters a new one.
            if (!Found.Contains(contact))
                contact.Tell(Stage.Exited);
        }

        // Any callback may switch colliders off; a contact that ends before it was told of is never mentioned.
        int kept = 0;
        for (int i = 0; i < Found.Count; i++)
        {
            var contact = Found[i];
            if (!Known.Contains(contact))
            {
                if (!contact.IsAlive)
                    continue;
                contact.Tell(Stage.Entered);
            }

            // A new contact gets its stay in the same step as its enter, unless an enter callback
            // ended it.
            if (contact.IsAlive)
                contact.Tell(Stage.Stayed);
            // A contact that was entered is kept even if it has just died, so that the next update
            // tells its exit. The write never passes i, so no unread entry is lost.
            Found[kept++] = contact;
        }

        Found.RemoveRange(kept, Found.Count - kept);
        Known.Clear();
        Known.AddRange(Found);
    }

    private static void FindAll()
    {
        Found.Clear();
        foreach (var mover in Physics.Colliders)
        {
            if (mover.Body is null)
                continue;

            foreach (var other in Physics.Colliders)
            {
                // Two colliders with bodies come up twice, once from each side, and only the turn
                // of the lower serial counts: 3 meets 7, but 7 skips 3. One without a body is met
                // only as the other.
                bool isMetFromOtherSide = other.Body is not null && other.Serial < mover.Serial;
                // This also keeps a collider from meeting itself.
                if (isMetFromOtherSide || other.Body == mover.Body)
                    continue;

                bool isTrigger = mover.IsTrigger || other.IsTrigger;
                if (mover.Figure.Overlaps(other.Figure, isTrigger ? 0 : SolidReach))
                    Found.Add(new(mover, mover.Serial, other, other.Serial, isTrigger));
            }
        }
    }

    private readonly record struct Contact(Collider A, int SerialA, Collider B, int SerialB, bool IsTrigger)
    {
        /// <summary>
        /// Running alone is not enough, since a collider switched off and on within a callback runs
        /// again under a new serial.
        /// </summary>
        public bool IsAlive => A.IsRunning && B.IsRunning && A.Serial == SerialA && B.Serial == SerialB;

        public void Tell(Stage stage)
        {
            Tell(A, new(stage, B, IsTrigger));
            Tell(B, new(stage, A, IsTrigger));
        }

        private static void Tell(Collider collider, Notice notice)
        {
            foreach (var component in collider.Owner.Components)
            {
                // Checked just before each call, because an earlier listener may have switched
                // this component off.
                if (component.IsRunning)
                    Guard.Run(component, notice, static (component, notice) => notice.GiveTo(component));
            }
        }
    }

    private readonly record struct Notice(Stage Stage, Collider Other, bool IsTrigger)
    {
        public void GiveTo(Component component)
        {
            // At most one of the two is set, so each case below makes a single call or none.
            var trigger = IsTrigger ? component as ITriggerListener : null;
            var collision = IsTrigger ? null : component as ICollisionListener;
            switch (Stage)
            {
                case Stage.Entered:
                    trigger?.TriggerEntered(Other);
                    collision?.CollisionEntered(Other);
                    break;
                case Stage.Stayed:
                    trigger?.TriggerStayed(Other);
                    collision?.CollisionStayed(Other);
                    break;
                case Stage.Exited:
                    trigger?.TriggerExited(Other);
                    collision?.CollisionExited(Other);
                    break;
            }
        }
    }
}
