using System.Collections;
using Engine;

namespace Game;

public partial class SpecialStory
{
    /// <summary>Wave 1: the villain slips out through the sliding door; a saw or a bomb.</summary>
    IEnumerator Wave1_Lv1()
    {
        if (!IsStoryWave(0)) yield break;
        var T = Hero;
        var B = Villain;

        // 1 set-up
        if (!resetWave)
        {
            resetWave = true;
            SetPosition(T, -2f, -2.2f, 0f);
            SetAnimSpine(T, "idle3", true);
            SetPosition(B, 0f, -2.2f, 0f);
            SetAnimSpine(B, "idle20", true);
            yield return Wait.ForSeconds(1f);
            isMoveBlack1 = true;
        }

        // 2 the villain runs for the door, which opens for his last three units and closes behind him.
        if (isMoveBlack1)
        {
            float target = X(listpointBlack[0]);
            if (X(B) < target)
            {
                if (!isAnimBlack1)
                {
                    isAnimBlack1 = true;
                    PlaySound(27);
                    PlaySound(28);
                    SetAnimSpine(B, "run_evil", true);
                }
                if (X(B) < target - 3f) SetVelocity(B, 1.3f, 0f);
                else StartRoutine(SetActionDoorOpen(false));
            }
            else
            {
                PlaySound(40);
                StopSound(28);
                StartRoutine(SetActionDoorOpen(true));
                SetVelocity(B, 0f, 0f);
                isMoveBlack1 = false;
                SetAnimSpine(T, "thinking", true);
                Show(Child(T, 0));
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // 3 right answer: Tumbo saws the door down and walks out.
        if (Answer.checkYes)
        {
            if (!isAnimTumbo2)
            {
                isAnimTumbo2 = true;
                Hide(Child(T, 0));
                Answer.ActiveButtonFalse();
                PlaySound(41);
                SetAnimSpine(T, "take_saw", false);
                yield return Wait.ForSeconds(0.45f);
                isMoveTumbo1 = true;
            }

            // 3.1 up to the door
            if (isMoveTumbo1)
            {
                if (X(T) < X(listpointTumbo[0]))
                {
                    if (!isAnimTumbo1)
                    {
                        isAnimTumbo1 = true;
                        AddAnimSpine(T, "move_saw", true, 0f);
                    }
                    SetVelocity(T, 1.3f, 0f);
                }
                else
                {
                    PlaySound(42);
                    SetAnimSpine(T, "attack_saw", false);
                    AddAnimSpine(T, "idle_saw", true, 0f);
                    SetVelocity(T, 0f, 0f);
                    isMoveTumbo1 = false;
                    yield return Wait.ForSeconds(0.3f);

                    // 3.2
                    Hide(door);
                    yield return Wait.ForSeconds(0.2f);
                    isMoveTumbo2 = true;
                    SetAnimSpine(T, "move_saw", true);
                }
            }

            // 3.3 out through the doorway
            if (isMoveTumbo2)
            {
                if (X(T) < 4.5f)
                {
                    SetSortingOrder(T, 0);
                    SetVelocity(T, 1.3f, 0f);
                }
                else
                {
                    StopSound(41);
                    StopSound(42);
                    SetVelocity(T, 0f, 0f);
                    isMoveTumbo2 = false;
                    if (IsSoundOn) StopSound(40);
                    NextWave();
                }
            }
        }

        // 4 wrong answer: the bomb blows the door away and tears a crack that swallows Tumbo.
        if (!Answer.checkNo) yield break;
        if (!isMoveTumbo1)
        {
            isMoveTumbo1 = true;
            Hide(Child(T, 0));
            Answer.ActiveButtonFalse();
            PlaySound(3);
            SetAnimSpine(T, "throw_bomb2", false);
            AddAnimSpine(T, "idle", true, 0f);
            yield return Wait.ForSeconds(0.25f);

            // 4.1
            Show(bomb);
            AddImpulse(bomb, 3f, 4f);
            yield return Wait.ForSeconds(0.7f);

            // 4.2
            PlaySound(16);
            PlaySound(38);
            PlaySound(13);
            SetAnimSpine(T, "panic", false);
            Hide(bomb);
            var blast = Instantiate(vfx_Bom, bomb.Transform.Position, System.Numerics.Vector3.Zero);
            SetScale(blast, 1.3f, 1.3f, 1.3f);
            Show(vetnut);
            Hide(door);
            yield return Wait.ForSeconds(0.2f);
            isMoveTumbo2 = true;
            SetAnimSpine(T, "trapped_crying", true);
        }

        // 4.3 sucked in, spinning and shrinking
        if (isMoveTumbo2)
        {
            if (X(T) < X(vetnut))
            {
                SetVelocity(T, 1.3f, 0.7f);
                if (scalsePlayer > 0f) scalsePlayer -= 0.0015f;
                rotationPlayer += 700f * Time.DeltaTime;
                SetScale(T, scalsePlayer, scalsePlayer, scalsePlayer);
                T.Transform.EulerAngles = new System.Numerics.Vector3(0f, 0f, rotationPlayer);
            }
            else
            {
                Hide(T);
                SetVelocity(T, 0f, 0f);
                isMoveTumbo2 = false;
                yield return Wait.ForSeconds(1f);
                UI_Game.ins.Lose();
            }
        }
    }

    /// <summary>Wave 2: the villain holds Wenna; a ricochet or a knife fight.</summary>
    IEnumerator Wave2_Lv1()
    {
        yield return DeferredGate;
        if (!IsStoryWave(1)) yield break;
        var T = Hero;
        var B = Villain;
        var W = Heroine;

        // 1 set-up
        if (!resetWave)
        {
            resetWave = true;
            PlaySound(28);
            SetPosition(T, -4f, -2f, 0f);
            SetPosition(B, 0.8f, -2f, 0f);
            SetPosition(W, 2f, -2f, 0f);
            SetAnimSpine(B, "idle20", true);
            SetAnimSpine(T, "move_scare2", true);
            SetAnimation(W, "idle_scare2", true);
        }

        // 2 Tumbo walks up; the villain turns to him.
        if (!isMoveTumbo1)
        {
            if (X(T) < X(listpointTumbo[1])) SetVelocity(T, 1.3f, 0f);
            else
            {
                StopSound(28);
                SetAnimSpine(T, "angry", true);
                SetScale(B, -0.45f, 0.45f, 0.45f);
                SetVelocity(T, 0f, 0f);
                isMoveTumbo1 = true;
                yield return Wait.ForSeconds(1f);
                Answer.ActiveButtonTrue();
            }
        }

        // 3 right answer: the villain ducks, the bullet comes back off the wall and gets him.
        if (Answer.checkYes)
        {
            Answer.ActiveButtonFalse();
            if (!isMoveTumbo2)
            {
                isMoveTumbo2 = true;
                SetAnimSpine(T, "take_gun", false);
                AddAnimSpine(T, "attack_gun", true, 0f);
                SetAnimSpine(B, "bow_down2", false);
                AddAnimSpine(B, "bow_down_idle2", true, 0f);
                yield return Wait.ForSeconds(0.5f);

                // 3.1
                AddAnimSpine(T, "idle", true, 0.7f);
                PlaySound(43);
                var bullet = CloneAt(bulletPref, -0.4f, -0.3f, 0f);
                SetVelocity(bullet, 7f, 0f);
                yield return Wait.ForSeconds(0.5f);

                // 3.2
                bullet.Transform.EulerAngles = new System.Numerics.Vector3(0f, 0f, -155f);
                SetVelocity(bullet, -7f, -2.8f);
                yield return Wait.ForSeconds(0.5f);

                // 3.3
                PlaySound(16);
                Instantiate(vfx_Bom, bullet.Transform.Position + new System.Numerics.Vector3(1f, 0f, 0f), System.Numerics.Vector3.Zero);
                Destroy(bullet);
                Show(vetnut_wave2);
                SetAnimSpine(B, "die9", false);
                SetAnimSpine(T, "idle30", true);
                yield return Wait.ForSeconds(1.5f);
                NextWave();
            }
        }

        // 4 wrong answer: a knife charge into a fight cloud, and Tumbo comes out beaten.
        if (!Answer.checkNo) yield break;
        Answer.ActiveButtonFalse();
        if (!isAnimTumbo1)
        {
            isAnimTumbo1 = true;
            PlaySound(27);
            PlaySound(28);
            SetAnimSpine(T, "take_knife3", false);
            AddAnimSpine(T, "run_angry2", true, 0.5f);
            yield return Wait.ForSeconds(0.5f);
            isMoveTumbo2 = true;
        }

        // 4.1 the charge
        if (isMoveTumbo2)
        {
            if (X(T) < X(B) - 0.5f)
            {
                SetVelocity(T, 1.3f, 0f);
                yield break;
            }
            PlaySound(17);
            StopSound(28);
            Hide(T);
            Hide(B);
            var cloud = Instantiate(vfx_smokeFight, T.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f), System.Numerics.Vector3.Zero);
            SetVelocity(T, 0f, 0f);
            isMoveTumbo2 = false;
            yield return Wait.ForSeconds(1.5f);

            // 4.2
            if (IsSoundOn)
            {
                PlaySound(5);
                PlaySound(14);
                EndSoundLoop(5);
            }
            StopSound(17);
            Show(T);
            Show(B);
            SetAnimSpine(T, "die9", true);
            SetAnimSpine(B, "laugh1", true);
            Destroy(cloud);
            yield return Wait.ForSeconds(2f);
            UI_Game.ins.Lose();
        }
    }
}
