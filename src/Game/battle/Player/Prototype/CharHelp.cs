using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Battle;

/// <summary>A scripted companion fighter: moves, waits, sets its animator and skin on request. Nothing calls it.</summary>
public class CharHelp : Behaviour
{
    public Animator animator;
    public SkeletonAnimation skeletonAnimation;
    public GameObject effChargeSkill;
    public Characters characters;
    public TargetType types;

    public void MoveToDir(Vector3 _vt, float _time) => transform.TweenMove(_vt, _time).SetEase(Ease.Linear);

    public void Action(float _timeDelay) => StartRoutineAndForget(Wait(_timeDelay));

    private static IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }

    /// <summary>Sets the animator bool (text "true"/"false") or float (a number as text) <paramref name="_name"/>.</summary>
    public void SetAnim(string _name, string _value, bool _isBool)
    {
        if (!animator) return;
        if (_isBool) animator.SetBool(_name, Utils.IsBool(_value));
        else animator.SetFloat(_name, Utils.GetFloat(_value));
    }

    public void ActiveObj(GameObject _obj, float _time) => Utils.DelayActiveObj(this, _obj, true, _time);

    /// <summary>Rebuilds the skeleton in skin <paramref name="_nameSkin"/>.</summary>
    public void SetSkin(string _nameSkin)
    {
        if (!skeletonAnimation) return;
        skeletonAnimation.initialSkinName = _nameSkin;
        skeletonAnimation.Initialize(true);
    }
}
