@music NAELI
@scene Moor_Dusk
> We search until the light turns gold. Then Omra drops to her knees in the mud.
  | 햇빛이 금빛으로 바뀔 때까지 찾아다녔다. 그러다 옴라가 진흙 위에 털썩 무릎을 꿇는다.
@cast Omra:plain
Omra surprised surprise voice: Two grey leaves. And there, and there! {0}, she isn't the last. There are dozens!
  | 잿빛 잎 두 장. 저기도, 저기도! {0} 씨, 마지막이 아니었어요. 수십 포기나 있어요!
> She eases the soil away from a root. It is wrapped in white threads, fine as breath.
  | 그녀가 뿌리의 흙을 살살 걷어 낸다. 입김처럼 가는 하얀 실이 뿌리를 감싸고 있다.
Omra neutral: It's a fungus. It runs to the heather, and on to that birch. They're all feeding one another.
  | 균사예요. 헤더로 이어지고, 저 자작나무까지 가요. 모두가 서로를 먹여 살리고 있어요.
Omra sad: Every book says orchids do this. I've taught it. I thought that if I was careful enough, she wouldn't have to.
  | 난초가 이렇게 산다는 건 어느 책에나 나와요. 제가 가르치기도 했고요. 제가 충분히 잘하면, 얘는 안 그래도 될 줄 알았어요.
Me: So all that boiling... | 그럼 그동안 물을 끓인 건...
Omra sigh: I kept away everything that might have helped her, and called it looking after her.
  | 도와줄 수 있는 건 죄다 막아 놓고, 그걸 돌보는 거라고 불렀네요.
Me: She stayed alive for eleven years on nothing but you. That's not nothing.
  | 옴라 씨 하나로 11년을 버틴 거예요. 그것도 대단한 일이에요.
Omra serene: Alive, yes. I think she might like to flower.
  | 살아는 있었죠. 그런데 이제는 꽃도 피우고 싶을 것 같아요.
Omra shy: You needn't look at me like that. I know who else we're talking about.
  | 그렇게 안 봐도 돼요. 누구 얘기이기도 한지 저도 아니까.
