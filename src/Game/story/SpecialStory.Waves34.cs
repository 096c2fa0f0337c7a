using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

// Waves 3 and 4 of the runaway villain.
public partial class SpecialStory
{
    IEnumerator Wave3_Lv1()
    {
        if (!IsStoryWave(2)) yield break;
        var tumbo = Hero;
        var black = Villain;
        var wenna = Heroine;

        // On the airfield, the villain down, Wenna scared: the question a second later.
        if (!resetWave)
        {
            resetWave = true;
            SetPosition(tumbo, -2f, -2f, 0f);
            SetPosition(black, 0.8f, -2f, 0f);
            SetPosition(wenna, 2f, -2f, 0f);
            SetAnimSpine(black, "die9", true);
            SetAnimSpine(tumbo, "idle8", true);
            SetAnimation(wenna, "idle_scare2", true);
            yield return Wait.ForSeconds(1f);
            Answer.ActiveButtonTrue();
        }

        // The first flag, the parachute: Tumbo floats down while the plane flies on with Wenna and blows up.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                SetScale(tumbo, 0.35f, 0.35f, 0.35f);
                SwitchToPlane();
                SetPosition(tumbo, -2f, 0f, 0f);
                SetAnimSpine(tumbo, "idle_parachute1", true);
                PlaySound(Sfx.Parachute);
                PlaySound(Sfx.PlaneEngine);
            }

            // Down to the ground.
            if (!isMoveTumbo1 && Walk(tumbo, Y(tumbo) > Y(listpointTumbo[2]), 0.5f, -1f)) isMoveTumbo1 = true;

            // The plane flies on and blows up.
            if (!isMoveTumbo2 && Walk(plane, X(plane) < X(listpointTumbo[3]), 1f, 0f))
            {
                PlaySound(Sfx.Explosion);
                PlaySound(Sfx.JingleLose);
                StopSound(Sfx.PlaneEngine);
                SetAnimSpine(tumbo, "idle_parachute2", true);
                Instantiate(vfx_Bom, plane.Transform.Position, Vector3.Zero);
                isMoveTumbo2 = true;
                yield return Wait.ForSeconds(2f);
                UI_Game.ins.Lose();
            }
        }

        // The second flag, staying hidden on board: the plane climbs away with the heroes.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isMoveTumbo2)
        {
            isMoveTumbo2 = true;
            PlaySound(Sfx.PlaneEngine);
            SwitchToPlane();
            Hide(tumbo);
            plane.Transform.EulerAngles = new Vector3(0f, 0f, 20f);
        }
        if (!isMoveTumbo1 && Walk(plane, X(plane) < 5f, 1.3f, 0.5f))
        {
            StopSound(Sfx.PlaneEngine);
            isMoveTumbo1 = true;
            NextWave();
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

    IEnumerator Wave4_Lv1()
    {
        if (!IsStoryWave(3)) yield break;
        var tumbo = Hero;

        // Tumbo comes down over the desert by parachute.
        if (!resetWave)
        {
            resetWave = true;
            PlaySound(Sfx.Parachute);
            SetPosition(tumbo, 0f, 2f, 0f);
            SetAnimSpine(tumbo, "idle_parachute1", true);
            yield return Wait.ForSeconds(1f);
        }

        // He lands in quicksand and goes on sinking, the sand hiding what is under it: the question.
        if (!isMoveTumbo1)
        {
            if (Y(tumbo) > -1f) SetVelocity(tumbo, 0f, -1f);
            else
            {
                PlaySound(Sfx.JingleLose);
                SetAnimSpine(tumbo, "into_quicksand1", false);
                AddAnimSpine(tumbo, "into_quicksand2", true, 0f);
                tumbo.GetComponent<Renderer>().MaskInteraction = MaskInteraction.VisibleOutside;
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1.3f);
                SetVelocity(tumbo, 0f, 0f);
                yield return Wait.ForSeconds(1.5f);
                Answer.ActiveButtonTrue();
            }
        }

        // Right answer: a squat, a spring out of the sand, the landing and a dance.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isAnimTumbo1)
            {
                isAnimTumbo1 = true;
                ClearTracks(tumbo);
                SetAnimSpine(tumbo, "squat4", true);
                AddAnimSpine(tumbo, "squat5", true, 1f);
                yield return Wait.ForSeconds(1f);
                PlaySound(Sfx.Whoosh);
                SetDynamic(tumbo);
                AddImpulse(tumbo, 0f, 10f);
                var burst = Child(tumbo, 5);
                Show(burst);
                burst.Transform.Position += new Vector3(0f, 0.5f, 0f);
                yield return Wait.ForSeconds(0.5f);
                Hide(spriteMask);
                yield return Wait.ForSeconds(1f);
                Hide(burst);
                SetAnimSpine(tumbo, "falling9", true);
                yield return Wait.ForSeconds(0.7f);
                PlaySound(Sfx.Jump);
                PlaySound(Sfx.Wings);
                SetAnimSpine(tumbo, "falling9_to_idle", false);
                AddAnimSpine(tumbo, "dance3", true, 0f);
                Freeze(tumbo);
                yield return Wait.ForSeconds(2.5f);
                UI_Game.ins.Win();
            }
        }

        // Wrong answer: he tries to climb out, and the sand keeps him.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            PlaySound(Sfx.Roar25);
            PlaySound(Sfx.JingleLose);
            ClearTracks(tumbo);
            SetAnimSpine(tumbo, "climb6", false);
            yield return Wait.ForSeconds(3.5f);
            UI_Game.ins.Lose();
        }
    }
}
