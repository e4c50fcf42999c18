@music ROMANTIC_ALT
@scene Room_2
> One pot on her windowsill has nothing in it but soil. | 그녀의 창가에는 흙만 담긴 화분이 하나 있다.
Me: What's coming up in this one? | 여기선 뭐가 나요?
@cast Omra:plain
Omra neutral voice: I don't know. I leave the window open and see what blows in.
  | 몰라요. 창문을 열어 두고 뭐가 날아오나 보는 거예요.
Omra smile: Everything else I grow has a label and a schedule. I thought I should have one thing I hadn't planned.
  | 제가 기르는 건 전부 이름표와 일정표가 있잖아요. 계획에 없는 것도 하나쯤은 있어야겠다 싶어서요.
Omra sigh: It's been empty for three years. I may have been weeding it.
  | 3년째 비어 있어요. 제가 잡초를 뽑아서 그런 것 같기도 해요.
> I look closer. At the very edge is a green loop the size of an eyelash.
  | 가까이 들여다본다. 가장자리에 속눈썹만 한 초록 고리가 올라와 있다.
Omra shy: That came the week you did. I had the tweezers in my hand, and I couldn't.
  | 당신이 온 주에 났어요. 핀셋까지 들었는데, 못 뽑겠더라고요.
Me: It might be only a dandelion. | 그냥 민들레일 수도 있어요.
Omra laugh: I hope so. You can never get rid of those.
  | 그랬으면 좋겠어요. 민들레는 한번 자리 잡으면 절대 안 떠나거든요.
Omra serene: Come and look at it tomorrow. It grows better for two. | 내일도 보러 와요. 둘이 봐야 더 잘 자라요.
