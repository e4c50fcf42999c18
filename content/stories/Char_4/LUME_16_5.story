@music LUME
@scene Moor_Night
@sound STEPS
> One light, then five, then a long wavering string of them, winding up from the village.
  | 불빛 하나, 다섯, 이윽고 길게 일렁이는 불빛의 줄이 마을에서부터 굽이굽이 올라온다.
@cast Tavi:plain
Tavi laugh voice: Sorry we're late! I set forty alarm clocks! The vicar's in his slippers!
  | 늦어서 미안! 자명종을 마흔 개 맞춰 놨거든! 목사님은 슬리퍼 바람이야!
@cast Omra:plain
Omra smile voice: We only went to sleep so as to be awake for you, dear. Didn't anybody leave a note?
  | 루메한테 오려고 미리 자 둔 거예요. 아무도 쪽지 안 남겼어요?
@cast Pella
Pella think voice: It is behind the tea tins. | 차 통 뒤에 떨어져 있어요.
@cast Lume Pella
Lume surprised silence voice: You're all in your pyjamas. You look dreadful. You look just like me at noon.
  | 다들 잠옷 차림이네요. 꼴이 엉망이에요. 꼭 대낮의 저 같아요.
@cast Lume
> Then the heather shivers. Lume turns her lantern down, and takes a breath.
  | 그때 헤더가 파르르 떨린다. 루메가 등불을 낮추고 숨을 들이쉰다.
Lume joy: Look. | 저것 봐요.
@sound CHIME
> The whole moor lifts off in silver. Forty people say “Oh,” very quietly, at the same moment as she does.
  | 온 고원이 은빛으로 날아오른다. 마흔 명이 그녀와 똑같은 순간에, 아주 조그맣게 “아” 하고 말한다.
> I glance round. Lume is the only one not watching the moths.
  | 돌아보니, 나방을 보고 있지 않은 사람은 루메뿐이다.
Lume serene: I've seen them before. I've never seen this. | 나방은 전에도 봤어요. 이건 처음 봐요.
Lume smile: Tomorrow they'll all be talking about it, {0}. And I'll have been there.
  | 내일이면 다들 이 얘기를 하겠죠, {0} 씨. 그리고 저도 거기 있었던 거예요.
