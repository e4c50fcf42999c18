@music PEACE
@scene Lake_Day
> On the third day the whole station goes to the lake. It is the first outing Lume has ever been on.
  | 사흘째, 연구소 식구 모두가 호수에 갔다. 루메에게는 첫 나들이다.
@cast Lume:plain
Lume smile voice: I'm here. I want everyone to notice that. When you talk about this later, I'll have been there.
  | 저 여기 있어요. 다들 알아 두세요. 나중에 이 얘기 할 때, 저도 있었던 거예요.
@cast Lume Tavi:plain
Tavi laugh voice: Watch this, Lume! I've put an engine on the lilo! | 이거 봐, 루메! 튜브에 엔진 달았어!
Lume serene sleep: I'm watching. I'm watching so hard. | 보고 있어요. 아주 열심히 보고 있어요.
@cast
> Her head lands on my shoulder. She sleeps through the launch, the swan and the rescue.
  | 그녀의 머리가 내 어깨에 내려앉는다. 출항도, 백조도, 구조 작업도 모두 자느라 놓쳤다.

@scene Lake_Dusk
@cast Lume
Lume sad: Why is everybody wet? Oh no. I was here, and I still missed it.
  | 왜 다들 젖었어요? 안 돼. 여기 있었는데도 놓쳤네요.
@choice
* give 10: Act the whole thing out for her | 처음부터 끝까지 몸으로 재연해 준다
  Lume laugh: You make a very good swan. I almost feel I was there. Well, I was.
    | 백조 연기를 참 잘하네요. 꼭 그 자리에 있었던 것 같아요. 아, 있었지.
* take 10: Ask what she dreamed instead | 대신 무슨 꿈을 꿨는지 묻는다
  Lume shy: That I was at a picnic, leaning on someone. It was a very unambitious dream.
    | 소풍 가서 누구한테 기대 있는 꿈이요. 참 소박한 꿈이죠.
@end
> The first star comes out. For a moment her whole face wakes up. Then she looks at her watch.
  | 첫 별이 뜬다. 한순간 그녀의 얼굴이 환하게 깨어난다. 그러다 시계를 본다.
Lume sigh: Bedtime. Day people don't look at that. | 잘 시간이네요. 낮 사람은 저런 거 안 봐요.
