using System.Collections;
using Engine;

namespace Game;

public partial class SpecialStory
{
    /// <summary>Wave 3: away by plane; jumping out by parachute loses Wenna with the plane, hiding on board wins.</summary>
    IEnumerator Wave3_Lv1()
    {
        if (!IsStoryWave(2)) yield break;
        var T = Hero;
        var B = Villain;
        var W = Heroine;

        // 1 set-up
        if (!resetWave)
        {
            resetWave = true;
            SetPosition(T, -2f, -2f, 0f);
            SetPosition(B, 0.8f, -2f, 0f);
            SetPosition(W, 2f, -2f, 0f);
            SetAnimSpine(B, "die9", true);
            SetAnimSpine(T, "idle8", true);
            SetAnimation(W, "idle_scare2", true);
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // 2 the parachute: Tumbo floats down while the plane flies on and blows up.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetScale(T, 0.35f, 0.35f, 0.35f);
                SwitchToPlane();
                SetPosition(T, -2f, 0f, 0f);
                SetAnimSpine(T, "idle_parachute1", true);
                PlaySound(44);
                PlaySound(45);
            }

            // 2.1
            if (!isMoveTumbo1)
            {
                if (Y(T) > Y(listpointTumbo[2])) SetVelocity(T, 0.5f, -1f);
                else
                {
                    SetVelocity(T, 0f, 0f);
                    isMoveTumbo1 = true;
                }
            }

            // 2.2
            if (!isMoveTumbo2)
            {
                if (X(plane) < X(listpointTumbo[3])) SetVelocity(plane, 1f, 0f);
                else
                {
                    PlaySound(16);
                    PlaySound(24);
                    StopSound(45);
                    SetAnimSpine(T, "idle_parachute2", true);
                    Instantiate(vfx_Bom, plane.Transform.Position, System.Numerics.Vector3.Zero);
                    SetVelocity(plane, 0f, 0f);
                    isMoveTumbo2 = true;
                    yield return Wait.ForSeconds(2f);
                    UI_Game.ins.Lose();
                }
            }
        }

        // 3 staying on board: the plane climbs away with the heroes.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isMoveTumbo2)
        {
            isMoveTumbo2 = true;
            PlaySound(45);
            SwitchToPlane();
            Hide(T);
            plane.Transform.EulerAngles = new System.Numerics.Vector3(0f, 0f, 20f);
        }
        if (!isMoveTumbo1)
        {
            if (X(plane) < 5f) SetVelocity(plane, 1.3f, 0.5f);
            else
            {
                StopSound(45);
                SetVelocity(plane, 0f, 0f);
                isMoveTumbo1 = true;
                NextWave();
            }
        }
    }

    // The ground backdrop gives way to the sky; the villain and Wenna are left behind or on board.
    void SwitchToPlane()
    {
        Hide(map1_wave3);
        Show(map2_wave3);
        Hide(Villain);
        Hide(Heroine);
    }

    /// <summary>Wave 4: down into quicksand; a squat and a spring, or a climb that fails.</summary>
    IEnumerator Wave4_Lv1()
    {
        if (!IsStoryWave(3)) yield break;
        var T = Hero;

        // 1 set-up
        if (!resetWave)
        {
            resetWave = true;
            PlaySound(44);
            SetPosition(T, 0f, 2f, 0f);
            SetAnimSpine(T, "idle_parachute1", true);
            yield return Wait.ForSeconds(1f);
        }

        // 2 the landing: he sinks in to the chest, the sand hiding the rest of him.
        if (!isMoveTumbo1)
        {
            if (Y(T) > -1f) SetVelocity(T, 0f, -1f);
            else
            {
                PlaySound(24);
                SetAnimSpine(T, "into_quicksand1", false);
                AddAnimSpine(T, "into_quicksand2", true, 0f);
                T.GetComponent<Renderer>().MaskInteraction = MaskInteraction.VisibleOutside;
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1.3f);
                SetVelocity(T, 0f, 0f);
                yield return Wait.ForSeconds(1.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // 3 right answer: squat, spring out, land and dance.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                ClearTracks(T);
                SetAnimSpine(T, "squat4", true);
                AddAnimSpine(T, "squat5", true, 1f);
                yield return Wait.ForSeconds(1f);

                // 3.1
                PlaySound(2);
                SetDynamic(T);
                AddImpulse(T, 0f, 10f);
                var burst = Child(T, 5);
                Show(burst);
                burst.Transform.Position += new System.Numerics.Vector3(0f, 0.5f, 0f);
                yield return Wait.ForSeconds(0.5f);

                // 3.2
                Hide(spriteMask);
                yield return Wait.ForSeconds(1f);

                // 3.3
                Hide(burst);
                SetAnimSpine(T, "falling9", true);
                yield return Wait.ForSeconds(0.7f);

                // 3.4
                PlaySound(23);
                PlaySound(5);
                SetAnimSpine(T, "falling9_to_idle", false);
                AddAnimSpine(T, "dance3", true, 0f);
                SetConstraints(T, RigidbodyConstraints2D.FreezeAll);
                yield return Wait.ForSeconds(2.5f);
                UI_Game.ins.Win();
            }
        }

        // 4 wrong answer: he tries to climb out and sinks.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            PlaySound(25);
            PlaySound(24);
            ClearTracks(T);
            SetAnimSpine(T, "climb6", false);
            yield return Wait.ForSeconds(3.5f);
            UI_Game.ins.Lose();
        }
    }
}
